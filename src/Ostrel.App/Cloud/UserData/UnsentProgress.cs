using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Cloud;

/// <summary>
/// The progress record that the table has not confirmed yet, one file an identity, so that a kill or a run without a
/// connection loses nothing that the screens have shown. Only the progress is kept: the item's other entries carry
/// credentials, which stay off the disk.
/// </summary>
internal static class UnsentProgress
{
    private const string Folder = "unsent";

    public static string? Read(string identityId)
    {
        var path = PathOf(identityId);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (IOException error)
        {
            Log.Error("The unsent progress cannot be read: " + error.Message);
            return null;
        }
    }

    /// <summary>Written whole before it returns; no text forgets the file.</summary>
    public static void Write(string identityId, string? text)
    {
        var path = PathOf(identityId);
        Log.Guard(() =>
        {
            if (text is null)
                File.Delete(path);
            else
                AtomicFile.WriteAllText(path, text);
        });
    }

    // An identity is a region and a number joined by a colon, which some file systems refuse.
    private static string PathOf(string identityId) =>
        DataFolder.PathOf(Path.Combine(Folder, string.Concat(identityId.Select(c => char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '_')) + ".json"));
}
