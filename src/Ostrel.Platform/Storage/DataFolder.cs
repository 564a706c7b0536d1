namespace Ostrel.Platform.Storage;

/// <summary>The folder in which the app keeps its files between runs.</summary>
public static class DataFolder
{
    /// <summary>The system's per-user place, used unless another folder is chosen.</summary>
    public static string Default { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ostrel");

    /// <summary>The full path, without a closing slash.</summary>
    public static string Root { get; private set; } = Default;

    public static bool IsDefault => Root == Default;

    /// <summary>Makes <paramref name="folder"/> the data folder, creating it for its owner alone when it is missing.</summary>
    public static void Use(string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        Folders.CreatePrivate(root);
        Root = root;
    }

    /// <inheritdoc cref="SafePath.Inside"/>
    public static string PathOf(string relative) => SafePath.Inside(Root, relative);
}
