using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Platform.Storage;

/// <summary>Keeps a path that came from a document, an archive or a link inside the folder that it is meant for.</summary>
public static class SafePath
{
    /// <summary>
    /// The full path of <paramref name="relative"/>. A leading slash means the folder itself, not the disk's root.
    /// </summary>
    /// <exception cref="UnsafePathException">The path leads out of the folder.</exception>
    public static string Inside(string folder, string relative) =>
        TryInside(folder, relative, out var path) ? path : throw new UnsafePathException(relative);

    public static bool TryInside(string folder, string relative, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (relative.Contains('\0'))
        {
            return false;
        }

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var full = Path.GetFullPath(Path.Combine(root, relative.Replace('\\', '/').TrimStart('/')));
        if (full != root && !full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return false;
        }

        path = full;
        return true;
    }
}
