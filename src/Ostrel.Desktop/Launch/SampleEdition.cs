using Ostrel.LocalServices;
using Ostrel.Platform.Storage;

namespace Ostrel.Desktop;

/// <summary>The edition that the build puts beside the programs, and the local services that serve it.</summary>
public static class SampleEdition
{
    /// <summary>Where the services keep their state, inside the data folder.</summary>
    public const string ServicesFolder = "services";

    public static string Folder { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../edition/velmarra"));

    /// <summary>The codes that would be printed and hung at the stops.</summary>
    public static string[] QrPictures() =>
        Path.Combine(Folder, "web", "print") is var print && Directory.Exists(print)
            ? [.. Directory.GetFiles(print, "qr-*.png").Order()]
            : [];

    /// <summary>Also keeps the data folder to its owner, whoever made it: it holds the app's and the services' secrets.</summary>
    public static Task<LocalCloud> Serve(
        string dataFolder, string? configuration, Action<string> log, int port = 0, TimeProvider? time = null)
    {
        try
        {
            Folders.CreatePrivate(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LocalCloudException($"Cannot write to {dataFolder}: choose another data folder.", error);
        }

        return LocalCloud.StartAsync(new LocalCloudOptions(Path.Combine(dataFolder, ServicesFolder), Folder)
        {
            Configuration = configuration,
            Log = log,
            Port = port,
            Time = time ?? TimeProvider.System,
        });
    }
}
