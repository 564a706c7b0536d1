/*
 * Finds and reads files in the Assets folder beside the app, resolving each relative path through
 * SafePath.
 */
namespace Ostrel.Platform.Storage;

/// <summary>The read-only files that ship with the app.</summary>
public static class PackagedAssets
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    public static string PathOf(string relative) => SafePath.Inside(Root, relative);

    /// <summary>
    /// A path that TryInside refuses counts as missing.
    /// </summary>
    public static bool Exists(string relative) => SafePath.TryInside(Root, relative, out var path) && File.Exists(path);

    public static string ReadText(string relative) => File.ReadAllText(PathOf(relative));

    public static byte[] ReadBytes(string relative) => File.ReadAllBytes(PathOf(relative));
}
