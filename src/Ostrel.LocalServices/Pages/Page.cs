/*
 * Builds HTML pages with the stylesheet and pictures written into the markup itself. ReplyNotice
 * chooses picture and language, escapes its phrases and passes the finished content to ReplyPage,
 * which adds the frame and sends it. ReplyPage escapes the title but inserts content and corner as
 * they are, so whoever composes those must call Escape on plain text.
 */
using System.Net;
using Ostrel.LocalServices.Hosting;

namespace Ostrel.LocalServices.Pages;

/// <summary>The frame of the pages that the services host.</summary>
internal static class Page
{
    private const string Emblem = """
        <svg viewBox="0 0 32 32" aria-hidden="true"><circle cx="16" cy="16" r="16" fill="#f2bd42"/>
        <path d="M16 5l4 4h-8zM13 10h6v3h-6zM12.6 14h6.8L21 25H11zM7 26h18v1.5H7z" fill="#23205e"/></svg>
        """;

    private const string Tick = """
        <svg viewBox="0 0 48 48" aria-hidden="true"><circle cx="24" cy="24" r="24" fill="#e3f5ea"/>
        <path d="M14 25l7 7 13-15" fill="none" stroke="#1f8a4c" stroke-width="4"
            stroke-linecap="round" stroke-linejoin="round"/></svg>
        """;

    private const string Warning = """
        <svg viewBox="0 0 48 48" aria-hidden="true"><circle cx="24" cy="24" r="24" fill="#fdf1d6"/>
        <path d="M24 13v14m0 8v.1" stroke="#a86f00" stroke-width="4.5" stroke-linecap="round"/></svg>
        """;

    /// <summary>
    /// Read from the assembly's embedded resource for the first page and then reused. If page.css
    /// is not embedded under that name, the failure shows when a page is sent and not at startup.
    /// </summary>
    private static readonly Lazy<string> Style = new(() =>
        Encoding.UTF8.GetString(typeof(Page).Assembly.GetManifestResourceStream("page.css")!.ReadAndClose()));

    public static string Escape(string text) => WebUtility.HtmlEncode(text);

    /// <param name="content">HTML, as is <paramref name="corner"/>, which stands at the end of the header.</param>
    public static Task ReplyPage(this HttpContext http, string language, string title, string content, string corner = "")
    {
        // Keeps browsers from storing the page, so that a later visit asks for a new one.
        http.Response.Headers.CacheControl = "no-store";
        return http.ReplyText(
            $"""
            <!doctype html>
            <html lang="{language}">
            <head>
            <meta charset="utf-8"><meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{Escape(title)}</title><link rel="icon" href="data:,"><style>{Style.Value}</style>
            </head>
            <body><header>{Emblem}{Escape(title)}{corner}</header>{content}</body>
            </html>
            """,
            "text/html");
    }

    /// <summary>
    /// A short message: in English alone for a reader who asks for English, else in both languages, Russian first, as
    /// for a reader whose language is not known.
    /// </summary>
    public static Task ReplyNotice(this HttpContext http, bool isGoodNews, Phrase heading, Phrase advice)
    {
        // The choice below uses AsksFor and not LanguageOf, as null has to stay apart from
        // English: a reader who asks only for German gets both languages, just as a Russian one
        // does.
        var mark = isGoodNews ? Tick : Warning;
        var content = Phrase.AsksFor(http) == Phrase.EnglishCode
            ? $"""
              <main><section class="notice">{mark}
              <h1>{Escape(heading.English)}</h1><p>{Escape(advice.English)}</p>
              </section></main>
              """
            : $"""
              <main><section class="notice">{mark}
              <h1>{Escape(heading.Russian)}</h1><p>{Escape(advice.Russian)}</p>
              <h2 lang="en">{Escape(heading.English)}</h2><p lang="en">{Escape(advice.English)}</p>
              </section></main>
              """;
        // Null becomes "ru" to match the Russian heading that comes first; the English half
        // carries its own lang attribute.
        return http.ReplyPage(Phrase.AsksFor(http) ?? Phrase.RussianCode, "Ostrel", content);
    }
}
