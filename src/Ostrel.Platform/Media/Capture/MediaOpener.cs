using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Media;

/// <summary>Hands pictures and videos to the system. A file of any other kind could start a program, and is refused.</summary>
public static class MediaOpener
{
    /// <summary>Raised with the address of a file or a folder; the host shows it in the system's viewer.</summary>
    public static event Action<Uri>? Opened;

    public static bool Open(string path) => Hand(path, path);

    public static bool ShowInFolder(string path) => Hand(path, Path.GetDirectoryName(Path.GetFullPath(path))!);

    private static bool Hand(string file, string target)
    {
        if (!File.Exists(file) || Path.GetExtension(file).ToLowerInvariant() is not (".png" or ".jpg" or ".jpeg" or ".mp4"))
        {
            Log.Warning($"Not a picture or a video, so it is not opened: \"{file}\"");
            return false;
        }

        Opened?.Invoke(new Uri(Path.GetFullPath(target)));
        return true;
    }
}
