namespace Ostrel.Platform.Storage;

/// <summary>Work on whole folders. A missing folder counts as an empty one.</summary>
public static class Folders
{
    public static long SizeOf(string folder) => Directory.Exists(folder)
        ? new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length)
        : 0;

    public static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Creates a folder that only its owner can enter, and closes one that exists already to everyone else.</summary>
    public static DirectoryInfo CreatePrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(folder);
        }

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var created = Directory.CreateDirectory(folder, OwnerOnly);
        if ((created.UnixFileMode & ~OwnerOnly) != 0)
        {
            created.UnixFileMode &= OwnerOnly;
        }

        return created;
    }
}
