using Ostrel.LocalServices;

namespace Ostrel.Desktop;

/// <summary>The edition that the build puts beside the programs, and the local services that serve it.</summary>
public static class SampleEdition
{
    public static string Folder { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../edition/velmarra"));

    public static Task<LocalCloud> Serve(string dataFolder, string? configuration, Action<string> log, int port = 0) =>
        LocalCloud.StartAsync(new LocalCloudOptions(Path.Combine(dataFolder, "services"), Folder)
        {
            Configuration = configuration,
            Log = log,
            Port = port,
        });
}
