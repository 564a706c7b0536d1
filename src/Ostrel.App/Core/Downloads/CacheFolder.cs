using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

/// <summary>The folders of the data folder into which files of the cloud storage are fetched, each under its key.</summary>
public static class CacheFolder
{
    /// <summary>The tours' pictures, sounds, videos and archives.</summary>
    // Fixed name (docs/fixed-names.md), kept as written: the media cache folder in the data folder.
    public const string Media = "vududuvire";

    /// <summary>The pictures fetched by address.</summary>
    public const string Pictures = "image_cache";

    /// <summary>The archive of the tours' documents and what is unpacked from it.</summary>
    // Fixed name (docs/fixed-names.md), kept as written: the documents cache folder in the data folder.
    public const string Documents = "ostrelconfigcache";

    /// <summary>In <see cref="Documents"/>, while what is unpacked there is whole. Installed apps rely on its name.</summary>
    public const string UnpackedMark = ".unpacked";

    /// <summary>Where a key is cached. Null for a key that is empty, rooted or leads out of the folder.</summary>
    public static string? PathOf(string folder, string? key)
    {
        var root = DataFolder.PathOf(folder);
        var isRelative = !string.IsNullOrWhiteSpace(key) && !Path.IsPathRooted(key.Replace('\\', '/'));
        return isRelative && SafePath.TryInside(root, key!, out var path) && path != root ? path : null;
    }
}
