using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>
/// Maps the system's OpenGL driver on a worker as the launch begins. Mesa's drivers are one large library, linked to the
/// shader compiler, and mapping it and resolving its symbols would hold up the window's context for tens of milliseconds.
/// The window still loads the driver that the system chooses; this only has the library there before it is asked for.
/// </summary>
internal static class GlDriver
{
    private const string DriverFolderVariable = "LIBGL_DRIVERS_PATH";

    // Mesa's packages install every driver as the same library under several names, the software one among them.
    private const string AnyDriver = "swrast_dri.so";

    public static void Preload()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = Task.Run(static () => Folders().Any(folder => NativeLibrary.TryLoad(Path.Join(folder, AnyDriver), out _)));
        }
    }

    /// <summary>Where Mesa looks for its drivers: the folders that the variable names, else the system's own.</summary>
    private static IEnumerable<string> Folders()
    {
        if (Environment.GetEnvironmentVariable(DriverFolderVariable) is { Length: > 0 } folders)
        {
            return folders.Split(':', StringSplitOptions.RemoveEmptyEntries);
        }

        var triplet = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => "x86_64-linux-gnu",
            Architecture.Arm64 => "aarch64-linux-gnu",
            _ => null,
        };
        return triplet is null ? ["/usr/lib64/dri", "/usr/lib/dri"] : [$"/usr/lib/{triplet}/dri", "/usr/lib64/dri", "/usr/lib/dri"];
    }
}
