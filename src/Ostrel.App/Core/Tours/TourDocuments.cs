using System.IO.Compression;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

/// <summary>
/// The archive of every tour's documents, and the cache folder that it is unpacked into. The folder counts as unpacked
/// only while its mark is there: the mark goes before an unpacking starts and comes back once it has ended.
/// </summary>
internal static class TourDocuments
{
    // Fixed name (docs/fixed-names.md), kept as written: the tours archive's key in the edition's file storage.
    public const string ArchiveKey = "allconfigs.vqe";

    /// <summary>The start of the name of a tour's folder inside the archive and the cache folder.</summary>
    public const string TourPrefix = "Tour-";

    private const string CacheFolder = Core.CacheFolder.Documents;

    private static string Root => DataFolder.PathOf(CacheFolder);

    private static string MarkPath => PathOf(Core.CacheFolder.UnpackedMark);

    public static string FolderOf(string tourId) => $"{TourPrefix}{tourId}/";

    public static string PathOf(string document) => SafePath.Inside(Root, document);

    public static bool AnyCached() => File.Exists(MarkPath) && Directory.EnumerateDirectories(Root, TourPrefix + "*").Any();

    /// <summary>Removes what an unpacking that was cut short left, so that nothing reads a mixture of two archives.</summary>
    public static void ClearHalfUnpacked()
    {
        if (!Directory.Exists(Root) || File.Exists(MarkPath))
            return;
        var folders = Directory.GetDirectories(Root, TourPrefix + "*");
        if (folders.Length == 0)
            return;
        Log.Warning("The tours' documents were not unpacked whole, so they are unpacked again.");
        Array.ForEach(folders, Folders.Delete);
    }

    public static void Open(string document, Action<Stream?> callback) =>
        MainData.storage.GetLocalFile(document, callback, CacheFolder);

    /// <summary>Downloads the archive and answers with its path, or with none.</summary>
    public static void Fetch(Action<string?> callback)
    {
        if (FileManager.Instance is { } files)
            files.LoadFile("", ArchiveKey, callback, CacheFolder);
        else
            callback(null);
    }

    /// <summary>Unpacks over what is there. An archive with a name that leads out of the folder is refused whole.</summary>
    public static bool Unpack(string archivePath)
    {
        try
        {
            using var archive = ZipFile.OpenRead(archivePath);
            var files = archive.Entries.Where(entry => !entry.FullName.EndsWith('/') && !entry.FullName.EndsWith('\\'));
            var targets = files.Select(entry => (entry, TargetOf(entry.FullName))).ToList();
            File.Delete(MarkPath);
            foreach (var (entry, path) in targets)
            {
                using var content = entry.Open();
                AtomicFile.Write(path, content.CopyTo);
            }

            AtomicFile.WriteAllText(MarkPath, "");
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error("Can't unpack all configs");
            Log.Error(error.Message);
            return false;
        }
    }

    private static string TargetOf(string name) =>
        Path.IsPathRooted(name.Replace('\\', '/')) ? throw new UnsafePathException(name) : PathOf(name);
}
