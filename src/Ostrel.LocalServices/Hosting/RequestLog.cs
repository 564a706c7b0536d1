/*
 * Keeps a bounded history of requests in memory, in a queue that several threads may fill and read
 * at once. A query walks the whole queue and gives the matching paths, oldest first.
 */
using System.Collections.Concurrent;

namespace Ostrel.LocalServices;

/// <summary>The latest requests, by service or operation ("*" for all). Queries are left out: they carry signatures.</summary>
public sealed class RequestLog
{
    private const int Capacity = 10_000;

    private readonly ConcurrentQueue<Entry> _entries = new();

    public int Count(string name) => Paths(name).Count;

    public IReadOnlyList<string> Paths(string name) =>
    [
        .. _entries
            .Where(entry => name == Faults.Everything || entry.Service == name || entry.Operation == name)
            .Select(entry => entry.Path),
    ];

    public void Clear() => _entries.Clear();

    internal void Add(string service, string operation, string path)
    {
        _entries.Enqueue(new Entry(service, operation, path));
        // One call adds one entry and removes at most one, so the 10,001st request pushes out the
        // oldest.
        if (_entries.Count > Capacity)
        {
            _entries.TryDequeue(out _);
        }
    }

    private sealed record Entry(string Service, string Operation, string Path);
}
