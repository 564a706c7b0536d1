namespace Ostrel.LocalServices.Tiles;

/// <summary>
/// Keeps what was made, up to a number of bytes, and lets the least recently used go first; the newest always stays. Each
/// value is made once however many ask for it at the same time, and outside the lock, so that slow makings run side by
/// side. A value that is let go while in use is left only when its last user is done with it.
/// </summary>
internal sealed class RecentlyUsed<TKey, TValue>(long mostBytes, Func<TValue, long> sizeOf, Action<TValue>? leave = null)
    where TKey : notnull
{
    private readonly Lock gate = new();
    private readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];

    // The most recently used first.
    private readonly LinkedList<Entry> order = [];
    private long bytes;

    /// <summary>The size of what is kept, as the size function gives it.</summary>
    public long Bytes
    {
        get
        {
            lock (gate)
                return bytes;
        }
    }

    public int Count
    {
        get
        {
            lock (gate)
                return entries.Count;
        }
    }

    public TResult Use<TResult>(TKey key, Func<TKey, TValue> make, Func<TValue, TResult> use)
    {
        var entry = Take(key, make);
        try
        {
            TValue value;
            try
            {
                value = entry.Value.Value;
            }
            catch
            {
                Forget(entry);
                throw;
            }

            Weigh(entry, value);
            return use(value);
        }
        finally
        {
            Give(entry);
        }
    }

    private Entry Take(TKey key, Func<TKey, TValue> make)
    {
        lock (gate)
        {
            if (entries.TryGetValue(key, out var node))
            {
                order.Remove(node);
                order.AddFirst(node);
            }
            else
            {
                node = order.AddFirst(new Entry(key, new Lazy<TValue>(() => make(key))));
                entries.Add(key, node);
            }

            node.Value.Users++;
            return node.Value;
        }
    }

    private void Weigh(Entry entry, TValue value)
    {
        lock (gate)
        {
            if (entry.Size is null && !entry.IsGone)
            {
                entry.Size = sizeOf(value);
                bytes += entry.Size.Value;
                Trim();
            }
        }
    }

    private void Trim()
    {
        for (var node = order.Last; bytes > mostBytes && node is not null && node != order.First;)
        {
            var older = node.Previous;
            if (node.Value.Size is not null)
            {
                Remove(node.Value);
            }

            node = older;
        }
    }

    private void Forget(Entry entry)
    {
        lock (gate)
        {
            if (!entry.IsGone)
                Remove(entry);
        }
    }

    private void Remove(Entry entry)
    {
        var node = entries[entry.Key];
        entries.Remove(entry.Key);
        order.Remove(node);
        bytes -= entry.Size ?? 0;
        entry.IsGone = true;
        if (entry.Users == 0)
            Leave(entry);
    }

    private void Give(Entry entry)
    {
        lock (gate)
        {
            if (--entry.Users == 0 && entry.IsGone)
                Leave(entry);
        }
    }

    private void Leave(Entry entry)
    {
        if (leave is not null && entry.Value is { IsValueCreated: true } made)
            leave(made.Value);
    }

    private sealed class Entry(TKey key, Lazy<TValue> value)
    {
        public TKey Key { get; } = key;

        public Lazy<TValue> Value { get; } = value;

        public long? Size { get; set; }

        public int Users { get; set; }

        public bool IsGone { get; set; }
    }
}
