using System.Text;

namespace Ostrel.Platform.Storage;

/// <summary>
/// Writes a file under a temporary name and renames it, so that it is either whole or untouched. Creates its folder.
/// </summary>
public static class AtomicFile
{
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
            temporary = Path.Combine(folder.FullName, $".{Guid.NewGuid():N}.part");
            Stream = File.Create(temporary);
        }

        public FileStream Stream { get; }

        public void Commit()
        {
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
