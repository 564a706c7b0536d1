using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Content;

/// <summary>
/// The built edition. It remembers what each file was made from, so that only stale files are made again and files that
/// nothing asks for any more are removed. Files may be made from several threads.
/// </summary>
public sealed class EditionOutput
{
    private const string LedgerName = ".ledger";
    private const string OriginMark = "{{origin}}";

    private readonly Dictionary<string, Entry> before;
    private readonly ConcurrentDictionary<string, Entry> now = new();
    private readonly bool force;
    private readonly Lock ledgerGate = new();

    public EditionOutput(string folder, bool force = false)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        this.force = force;
        before = ReadLedger();
    }

    public string Root { get; }

    /// <summary>The web host's address. Without it documents keep a mark, which the local services fill in.</summary>
    public string? Origin { get; init; }

    public int Remade { get; private set; }

    /// <summary>The files asked for so far, in a stable order.</summary>
    public IReadOnlyList<string> Paths => [.. now.Keys.Order(StringComparer.Ordinal)];

    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string Md5(string text) => Md5(Encoding.UTF8.GetBytes(text));

    public string Md5Of(string path) => now[path].Md5;

    /// <summary>Asks for a file. The recipe is any text that changes whenever the file's content would.</summary>
    public void Make(string path, string recipe, Func<byte[]> make)
    {
        var stamp = Md5(recipe);
        if (force || !before.TryGetValue(path, out var entry) || entry.Stamp != stamp || !File.Exists(PathOf(path)))
        {
            var bytes = make();
            entry = new Entry(stamp, Md5(bytes));
            AtomicFile.WriteAllBytes(PathOf(path), bytes);
            Record(path, entry);
        }

        if (!now.TryAdd(path, entry))
        {
            throw new ContentException(path, "Two sources make this file.");
        }
    }

    public string Addressed(string document) => Origin is null ? document : document.Replace(OriginMark, Origin.TrimEnd('/'));

    public void Write(string path, string document)
    {
        var text = Addressed(document);
        Make(path, text, () => Encoding.UTF8.GetBytes(text));
    }

    public void Copy(string sourceFile, string path)
    {
        if (Path.GetExtension(path) is ".xml" or ".html")
        {
            Write(path, File.ReadAllText(sourceFile));
            return;
        }

        var file = new FileInfo(sourceFile);
        Make(path, $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}", () => File.ReadAllBytes(sourceFile));
    }

    public void Finish()
    {
        foreach (var path in before.Keys.Except(now.Keys).Select(PathOf).Where(File.Exists))
        {
            File.Delete(path);
        }

        // Left as it is when nothing changed, so that an edition built again without changes stays untouched.
        var ledger = string.Concat(Paths.Select(path => LedgerLine(path, now[path])));
        if (!File.Exists(PathOf(LedgerName)) || File.ReadAllText(PathOf(LedgerName)) != ledger)
        {
            AtomicFile.WriteAllText(PathOf(LedgerName), ledger);
        }
    }

    private static string LedgerLine(string path, Entry entry) => $"{entry.Stamp} {entry.Md5} {path}\n";

    // Noted at once, so that the ledger stays true when a later source breaks the build.
    private void Record(string path, Entry entry)
    {
        lock (ledgerGate)
        {
            File.AppendAllText(PathOf(LedgerName), LedgerLine(path, entry));
            Remade++;
        }
    }

    private string PathOf(string path) => SafePath.TryInside(Root, path, out var full)
        ? full
        : throw new ContentException(path, "This path leads out of the edition.");

    private Dictionary<string, Entry> ReadLedger() =>
        (File.Exists(PathOf(LedgerName)) ? File.ReadAllLines(PathOf(LedgerName)) : [])
        .Select(line => line.Split(' ', 3))
        .Where(fields => fields.Length == 3)
        .GroupBy(fields => fields[2], fields => new Entry(fields[0], fields[1]))
        .ToDictionary(entries => entries.Key, entries => entries.Last());

    private sealed record Entry(string Stamp, string Md5);
}
