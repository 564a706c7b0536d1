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
    public static string LanguageOf(HttpContext http)
    {
        var asked = http.Request.GetTypedHeaders().AcceptLanguage
            .Where(choice => (choice.Quality ?? 1) > 0)
            .OrderByDescending(choice => choice.Quality ?? 1)
            .Select(choice => choice.Value.Value?.Split('-')[0].ToLowerInvariant())
            .FirstOrDefault(code => code is RussianCode or EnglishCode);
        return asked ?? RussianCode;
    }
}
