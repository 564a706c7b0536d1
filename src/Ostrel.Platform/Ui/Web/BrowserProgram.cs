using PuppeteerSharp;

namespace Ostrel.Platform.Ui;

/// <summary>Finds and starts the system's Chromium, or a browser built on it.</summary>
internal static class BrowserProgram
{
    /// <summary>An environment variable that names the program, for one that is not in a usual place.</summary>
    private const string Override = "OSTREL_BROWSER";

    private static readonly string[] Names = ["chromium", "chromium-browser", "google-chrome", "microsoft-edge"];

    private static readonly string[] UsualPlaces =
    [
        "/Applications/Chromium.app/Contents/MacOS/Chromium",
        "/Applications/Google Chrome.app/Contents/MacOS/Google Chrome",
        @"C:\Program Files\Google\Chrome\Application\chrome.exe",
        @"C:\Program Files (x86)\Microsoft\Edge\Application\msedge.exe",
    ];

    public static string? Find()
    {
        if (Environment.GetEnvironmentVariable(Override) is { Length: > 0 } chosen)
            return File.Exists(chosen) ? chosen : null;
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        return Names.SelectMany(name => folders.Select(folder => Path.Combine(folder, name)))
            .Concat(UsualPlaces).FirstOrDefault(File.Exists);
    }

    /// <summary>It is driven through a pipe, so it opens no port and ends when this process does.</summary>
    public static Task<IBrowser> Start() => Puppeteer.LaunchAsync(new LaunchOptions
    {
        ExecutablePath = Find() ?? throw new FileNotFoundException($"No Chromium was found. Install it, or set {Override}."),
        Headless = true,
        Pipe = true,
        Args =
        [
            "--disable-gpu", "--disable-quic", "--no-first-run", "--disable-background-networking", "--disable-component-update",
            "--disable-sync", "--force-device-scale-factor=2",

            // Chromium refuses to start as root with its sandbox on.
            .. Environment.IsPrivilegedProcess && OperatingSystem.IsLinux() ? ["--no-sandbox"] : Array.Empty<string>(),
        ],
    });
}
