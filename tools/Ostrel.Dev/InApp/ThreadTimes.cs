using System.Text;

namespace Ostrel.Dev;

/// <summary>
/// Processor time by thread of this process, and by program that it started, so that a share of more than a core can be
/// laid at the door of whoever spent it. Threads of one pool share a name once their numbers are left off.
/// </summary>
public static class ThreadTimes
{
    /// <summary>The kernel's clock ticks a second, in which /proc counts processor time.</summary>
    private const double TicksPerSecond = 100;

    private const string MainThread = "main thread";
    private const int ShortFile = 1024;

    /// <summary>Ticks spent so far, by thread or child process and its name.</summary>
    public static Dictionary<(int Id, string Name), long> Take()
    {
        var process = Environment.ProcessId;
        var spent = new Dictionary<(int, string), long>();
        foreach (var thread in Ids($"/proc/{process}/task"))
        {
            if (Read($"/proc/{process}/task/{thread}/stat") is { } stat)
            {
                spent[(thread, thread == process ? MainThread : Pooled(stat.Name))] = stat.Ticks;
            }

            foreach (var child in Children(process, thread))
            {
                if (Read($"/proc/{child}/stat") is { } program)
                {
                    spent[(child, $"{program.Name} (a program of its own)")] = program.Ticks;
                }
            }
        }

        return spent;
    }

    /// <summary>The names that spent most since <paramref name="before"/>, with their per cent of a core.</summary>
    public static List<string> Busiest(Dictionary<(int Id, string Name), long> before, TimeSpan elapsed, int count) =>
    [
        .. Take()
            .Select(pair => (pair.Key.Name, Ticks: pair.Value - before.GetValueOrDefault(pair.Key)))
            .GroupBy(spent => spent.Name, spent => spent.Ticks)
            .Select(name => (Name: name.Key, Share: 100 * name.Sum() / TicksPerSecond / elapsed.TotalSeconds))
            .Where(name => name.Share > 0)
            .OrderByDescending(name => name.Share)
            .Take(count)
            .Select(name => FormattableString.Invariant($"{name.Share:0} % {name.Name}")),
    ];

    /// <summary>"llvmpipe-3" and ".NET TP Worker" are one pool each, whichever of its threads did the work.</summary>
    private static string Pooled(string name) => name.TrimEnd("0123456789-".ToCharArray()).Trim();

    private static IEnumerable<int> Ids(string folder)
    {
        try
        {
            return [.. Directory.EnumerateDirectories(folder).Select(path => int.Parse(Path.GetFileName(path), CultureInfo.InvariantCulture))];
        }
        catch (IOException)
        {
            return [];
        }
    }

    private static IEnumerable<int> Children(int process, int thread) =>
        Text($"/proc/{process}/task/{thread}/children") is { Length: > 0 } children
            ? [.. children.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(child => int.Parse(child, CultureInfo.InvariantCulture))]
            : [];

    /// <summary>A thread's or a process's name and its user and system ticks; none once it has ended.</summary>
    private static (string Name, long Ticks)? Read(string file)
    {
        // The name is in brackets and may itself hold brackets and spaces; the numbers follow the last bracket.
        if (Text(file) is not { Length: > 0 } stat)
        {
            return null;
        }

        var (open, close) = (stat.IndexOf('(', StringComparison.Ordinal), stat.LastIndexOf(')'));
        var fields = stat[(close + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return (stat[(open + 1)..close], ticks);
    }

    /// <summary>
    /// A short file under /proc, read without the buffers of a stream, whose allocations the sampler of a measured state
    /// would otherwise hear; empty once its thread or process has ended.
    /// </summary>
    private static string Text(string file)
    {
        try
        {
            using var handle = File.OpenHandle(file);
            Span<byte> bytes = stackalloc byte[ShortFile];
            return Encoding.ASCII.GetString(bytes[..RandomAccess.Read(handle, bytes, 0)]);
        }
        catch (IOException)
        {
            return "";
        }
    }
}
