namespace Ostrel.LocalServices.Hosting;

/// <summary>The table that points the app at these services: what an operator's settings file would hold.</summary>
internal static class AppSettings
{
    public static Dictionary<string, string> For(string origin, string? configuration) => new()
    {
        ["MainConfig"] = $"{origin}/web/{MainDocument(configuration)}",
        ["PreviewLocation"] = $"{origin}/web/Preview/",
    };

    private static string MainDocument(string? configuration) =>
        string.IsNullOrEmpty(configuration) ? "config.xml" : $"config-{configuration}.xml";
}
