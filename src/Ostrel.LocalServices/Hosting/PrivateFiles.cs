namespace Ostrel.LocalServices.Hosting;

/// <summary>Files and folders that only their owner may read: they hold keys, passwords and accounts.</summary>
internal static class PrivateFiles
{
    private const string DraftSuffix = ".tmp";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnersFolder = OwnerOnly | UnixFileMode.UserExecute;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Also closes a folder that exists already and that others may enter, and the files in it that others may read, as
    /// those that were written before the services kept their files to their owner.
    /// </summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        var folder = Directory.CreateDirectory(path, OwnersFolder);
        if ((folder.UnixFileMode & Others) != 0)
        {
            folder.UnixFileMode &= ~Others;
        }

        foreach (var file in folder.EnumerateFiles())
        {
            if ((file.UnixFileMode & Others) != 0)
            {
                file.UnixFileMode &= ~Others;
            }
        }
    }

    /// <summary>Makes an empty file for others to fill, such as a database; one that exists is closed to others.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        if (File.Exists(path))
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & Others) != 0)
            {
                File.SetUnixFileMode(path, mode & ~Others);
            }

            return;
        }

        using var created = new FileStream(path, Options(FileMode.CreateNew));
    }

    /// <summary>Writes the whole file or leaves the old one: a draft beside it, on the disk, then renamed.</summary>
    public static void Write(string path, string text)
    {
        var draft = path + DraftSuffix;
        using (var stream = new FileStream(draft, Options(FileMode.Create)))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Deletes the drafts that a write cut short by a kill left in a folder. Only for the start of the services, before
    /// anything writes there.
    /// </summary>
    public static void ClearDrafts(string folder)
    {
        foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftSuffix))
        {
            File.Delete(draft);
        }
    }

    private static FileStreamOptions Options(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return options;
    }
}
