namespace Ostrel.LocalServices.Pages;

internal sealed record Phrase(string Russian, string English)
{
    public const string RussianCode = "ru";
    public const string EnglishCode = "en";

    public string In(string language) => language == EnglishCode ? English : Russian;

    /// <summary>
    /// The reader's best language of the two that the services write, by the request's "Accept-Language";
    /// Russian when it asks for neither.
    /// </summary>
    public static string LanguageOf(HttpContext http) => AsksFor(http) ?? RussianCode;

    /// <summary>Which of the two languages the request's "Accept-Language" prefers, or null when it asks for neither.</summary>
    public static string? AsksFor(HttpContext http) => http.Request.GetTypedHeaders().AcceptLanguage
        .Where(choice => (choice.Quality ?? 1) > 0)
        .OrderByDescending(choice => choice.Quality ?? 1)
        .Select(choice => choice.Value.Value?.Split('-')[0].ToLowerInvariant())
        .FirstOrDefault(code => code is RussianCode or EnglishCode);
}
