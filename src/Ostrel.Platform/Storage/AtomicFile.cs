using System.Text;

namespace Ostrel.Platform.Storage;

/// <summary>
/// Writes a file under a temporary name and renames it, so that it is either whole or untouched. Creates its folder.
/// </summary>
public static class AtomicFile
{
    private const string DraftPattern = ".*" + DraftSuffix;
    private const string DraftSuffix = ".part";

    /// <summary>Whether a file is a draft of this class: a write that a kill cut short leaves one behind.</summary>
    public static bool IsDraft(string path) =>
        Path.GetFileName(path) is var name && name.StartsWith('.') && name.EndsWith(DraftSuffix, StringComparison.Ordinal)
        && Guid.TryParseExact(name[1..^DraftSuffix.Length], "N", out _);

    /// <summary>A name for a draft in a folder, as a write gives it.</summary>
    public static string DraftIn(string folder) => Path.Combine(folder, $".{Guid.NewGuid():N}{DraftSuffix}");

    /// <summary>
    /// Deletes the drafts that writes cut short left in a folder and below it. Only for a moment when no write is under
    /// way there, such as the start of the process that owns the folder. Gives how many there were.
    /// </summary>
    public static int ClearDrafts(string folder)
    {
        if (!Directory.Exists(folder))
            return 0;
        var drafts = Directory.EnumerateFiles(folder, DraftPattern, SearchOption.AllDirectories).Where(IsDraft).ToList();
        drafts.ForEach(File.Delete);
        return drafts.Count;
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    public static void Write(string path, Action<Stream> write)
    {
        using var draft = new Draft(path);
        write(draft.Stream);
        draft.Commit();
    }

    public static async Task WriteAsync(string path, Func<Stream, Task> write)
    {
        using var draft = new Draft(path);
        await write(draft.Stream).ConfigureAwait(false);
        draft.Commit();
    }

    private sealed class Draft : IDisposable
    {
        private readonly string target;
        private readonly string temporary;

        public Draft(string path)
        {
            target = Path.GetFullPath(path);
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            temporary = DraftIn(folder.FullName);
            Stream = File.Create(temporary);
        }

        public FileStream Stream { get; }

        // Renamed before its bytes reach the disk, the file could come back empty after a crash.
        public void Commit()
        {
            Stream.Flush(flushToDisk: true);
            Stream.Dispose();
            File.Move(temporary, target, overwrite: true);
        }

        public void Dispose()
        {
            Stream.Dispose();
            File.Delete(temporary);
        }
    }
}
