namespace Ostrel.LocalServices.Pages;

internal sealed record Phrase(string Russian, string English)
{
    public string In(string language) => language == "en" ? English : Russian;
}
