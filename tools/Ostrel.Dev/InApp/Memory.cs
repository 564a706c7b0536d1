using Ostrel.Platform.Rendering;

namespace Ostrel.Dev;

/// <summary>Reads the resident memory of this process and of the processes that it started.</summary>
public static class Memory
{
    private const double Megabyte = 1e6;

    public static double ResidentMegabytes() => Environment.WorkingSet / Megabyte;

    /// <summary>The app's memory by part; the heap as the collector keeps it, and what was live at its last collection.</summary>
    public static MemoryParts Parts()
    {
        var status = Fields($"/proc/{Environment.ProcessId}/status");
        var heap = GC.GetGCMemoryInfo();
        var managed = heap.TotalCommittedBytes / Megabyte;
        long drawing = 0;
        Renderer.Current?.Skia.GetResourceCacheUsage(out _, out drawing);
        var anonymous = status.GetValueOrDefault("RssAnon") / Megabyte;
        return new MemoryParts(
            Resident: ResidentMegabytes(),
            ManagedHeap: managed,
            LiveHeap: (heap.HeapSizeBytes - heap.FragmentedBytes) / Megabyte,
            Pictures: Texture.LivingBytes / Megabyte,
            DrawingCache: drawing / Megabyte,
            OtherNative: anonymous - managed - drawing / Megabyte,
            Mapped: (status.GetValueOrDefault("RssFile") + status.GetValueOrDefault("RssShmem")) / Megabyte,
            Browser: Descendants(Environment.ProcessId).Sum(Proportional) / Megabyte);
    }

    /// <summary>The resident bytes of each file that a process maps, by its path: its code and libraries, mostly.</summary>
    public static Dictionary<string, long> MappedFiles(int process)
    {
        var files = new Dictionary<string, long>();
        var path = "";
        try
        {
            foreach (var line in File.ReadLines($"/proc/{process}/smaps"))
            {
                var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length >= 5 && parts[0].Contains('-', StringComparison.Ordinal) && !parts[0].EndsWith(':'))
                {
                    path = parts is [_, _, _, _, _, var name, ..] && name.StartsWith('/') ? name : "";
                }
                else if (path != "" && parts is ["Rss:", var value, "kB"]
                    && long.TryParse(value, CultureInfo.InvariantCulture, out var kilobytes))
                {
                    files[path] = files.GetValueOrDefault(path) + kilobytes * 1024;
                }
            }
        }
        catch (IOException)
        {
        }

        return files;
    }

    /// <summary>Each process's share of the pages that it shares with others, so that a browser's many are not counted twice.</summary>
    private static long Proportional(int process) => Fields($"/proc/{process}/smaps_rollup").GetValueOrDefault("Pss");

    /// <summary>Children are listed by the thread that started them.</summary>
    private static List<int> Descendants(int parent)
    {
        List<int> children = [];
        try
        {
            foreach (var thread in Directory.EnumerateDirectories($"/proc/{parent}/task"))
            {
                children.AddRange(File.ReadAllText(Path.Combine(thread, "children"))
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(child => int.Parse(child, CultureInfo.InvariantCulture)));
            }
        }
        catch (IOException)
        {
        }

        return [.. children, .. children.SelectMany(Descendants)];
    }

    /// <summary>The "Name: 123 kB" lines of a file under /proc, in bytes; none when the process has gone.</summary>
    private static Dictionary<string, long> Fields(string file)
    {
        var fields = new Dictionary<string, long>();
        try
        {
            foreach (var line in File.ReadLines(file))
            {
                var parts = line.Split([':', ' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                if (parts is [var name, var value, "kB"] && long.TryParse(value, CultureInfo.InvariantCulture, out var kilobytes))
                {
                    fields[name] = kilobytes * 1024;
                }
            }
        }
        catch (IOException)
        {
        }

        return fields;
    }
}
