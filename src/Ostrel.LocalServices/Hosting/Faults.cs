/*
 * Holds the armed faults by operation, service or "*", one for each name. Set and Clear change
 * them while requests pass through StrikeAsync, so the dictionary and the strike counts are
 * touched only under the lock on _armed. A hanging request waits outside that lock until its fault
 * is cleared.
 */
namespace Ostrel.LocalServices;

/// <summary>Makes an operation, a whole service or everything ("*") misbehave.</summary>
public sealed class Faults
{
    public const string Everything = "*";

    private readonly Dictionary<string, ArmedFault> _armed = [];
    private readonly Func<string, bool> _isKnown;

    internal Faults(Func<string, bool> isKnown) => _isKnown = isKnown;

    public void Set(string name, FaultKind kind) => Set(name, new Fault(kind));

    public void Set(string name, Fault fault)
    {
        if (name != Everything && !_isKnown(name))
        {
            throw new ArgumentException($"No service or operation is called \"{name}\".", nameof(name));
        }

        lock (_armed)
        {
            // Clearing first releases the requests that hang on the fault being replaced. The lock
            // can be entered again by the same thread.
            Clear(name);
            _armed[name] = new ArmedFault(fault);
        }
    }

    public void Clear(string name)
    {
        lock (_armed)
        {
            if (_armed.Remove(name, out var armed))
            {
                armed.Cleared.SetResult();
            }
        }
    }

    public void Clear()
    {
        lock (_armed)
        {
            // The keys are copied, since Clear(name) removes from the dictionary during the loop.
            _armed.Keys.ToList().ForEach(Clear);
        }
    }

    /// <summary>Waits out a hang, and returns any other fault for the caller to act out.</summary>
    internal async Task<Fault?> StrikeAsync(string service, string operation, string path, CancellationToken aborted)
    {
        ArmedFault? armed;
        lock (_armed)
        {
            // The narrowest name wins, and only the fault taken counts a strike. One that is used
            // up or whose path does not match lets the next broader one apply.
            armed = Take(operation, path) ?? Take(service, path) ?? Take(Everything, path);
        }

        if (armed?.Fault.Kind != FaultKind.Hang)
        {
            return armed?.Fault;
        }

        await armed.Cleared.Task.WaitAsync(aborted);
        return null;
    }

    private ArmedFault? Take(string name, string path)
    {
        // With Times 2, strikes 0 and 1 pass and the third request is spared. A comparison with
        // null is false, so no Times means no limit.
        if (!_armed.TryGetValue(name, out var armed) || armed.Strikes >= armed.Fault.Times
            || !path.Contains(armed.Fault.PathContains, StringComparison.Ordinal))
        {
            return null;
        }

        armed.Strikes++;
        return armed;
    }

    private sealed class ArmedFault(Fault fault)
    {
        public Fault Fault => fault;

        public int Strikes { get; set; }

        /// <summary>
        /// Continuations run elsewhere, so that SetResult does not run the released requests inside
        /// the lock.
        /// </summary>
        public TaskCompletionSource Cleared { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
