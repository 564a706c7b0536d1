using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Media;

/// <summary>The phone's gallery: one folder an album. Saving answers with the file, or with none after an error line.</summary>
public static class PhotoLibrary
{
    private static readonly Lock Gate = new();

    /// <summary>The user's pictures, unless the app was given a data folder of its own to keep to.</summary>
    public static string Root =>
        DataFolder.IsDefault && Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures
            ? pictures
            : DataFolder.PathOf("gallery");

    public static Task<string?> SavePicture(Texture picture, string album, string fileName) =>
        Save(Root, album, fileName, file => file.Write(picture.ToPng()));

    public static Task<string?> SaveVideo(string path, string album, string fileName) => Save(Root, album, fileName, file =>
    {
        using var video = File.OpenRead(path);
        video.CopyTo(file);
    });

    /// <summary>Writes a file off the main thread, under a numbered name when its own is taken.</summary>
    internal static Task<string?> Save(string root, string album, string fileName, Action<Stream> write) =>
        BackgroundWork.Run(() => Write(root, album, fileName, write));

    private static string? Write(string root, string album, string fileName, Action<Stream> write)
    {
        try
        {
            lock (Gate)
            {
                var path = Unused(SafePath.Inside(SafePath.Inside(root, album), Portable(fileName)));
                AtomicFile.Write(path, write);
                return path;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"\"{fileName}\" cannot be saved. {error.Message}");
            return null;
        }
    }

    // Names are made from dates, whose separators not every file system takes.
    private static string Portable(string fileName) =>
        string.Concat(fileName.Select(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter) ? '-' : letter));

    private static string Unused(string path)
    {
        var unused = path;
        for (var number = 2; File.Exists(unused); number++)
            unused = $"{Path.ChangeExtension(path, null)} ({number}){Path.GetExtension(path)}";
        return unused;
    }
}
