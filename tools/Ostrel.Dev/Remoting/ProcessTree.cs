using System.Diagnostics;

namespace Ostrel.Dev;

/// <summary>
/// Ends a process and everything it started. The runtime's own way stops each process before it lists the children, and a
/// child whose listing fails is left stopped for good, where it can no longer notice that its reader has gone; here each is
/// killed outright, the children first listed from the system's process table.
/// </summary>
internal static class ProcessTree
{
    private const string Table = "/proc";

    public static void Kill(Process root)
    {
        if (!Directory.Exists(Table))
        {
            root.Kill(entireProcessTree: true);
            return;
        }

        var descendants = DescendantsOf(root.Id);
        root.Kill();
        foreach (var id in descendants)
        {
            try
            {
                using var descendant = Process.GetProcessById(id);
                descendant.Kill();
            }
            catch (Exception error) when (error is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Gone already.
            }
        }
    }

    private static List<int> DescendantsOf(int root)
    {
        var children = new Dictionary<int, List<int>>();
        foreach (var folder in Directory.EnumerateDirectories(Table))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && ParentOf(folder) is { } parent)
            {
                children.TryAdd(parent, []);
                children[parent].Add(id);
            }
        }

        List<int> found = [];
        var waiting = new Queue<int>([root]);
        while (waiting.TryDequeue(out var id))
        {
            foreach (var child in children.GetValueOrDefault(id) ?? [])
            {
                found.Add(child);
                waiting.Enqueue(child);
            }
        }

        return found;
    }

    /// <summary>The fourth field of the process's status line, after its name in brackets, which may hold spaces.</summary>
    private static int? ParentOf(string folder)
    {
        try
        {
            var status = File.ReadAllText(Path.Join(folder, "stat"));
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            return int.TryParse(fields[1], out var parent) ? parent : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
