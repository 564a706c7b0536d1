using System.Diagnostics.Tracing;

namespace Ostrel.Dev;

/// <summary>
/// Listens, while it lives, to the runtime's note of the type that took each next hundred kilobytes or so, which is how
/// a frame's allocations are found without a profiler. Hearing the first notes compiles a good deal of code, which the
/// listener does as it starts, so that the compiler's work is done before anything is measured.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const int WarmingNotes = 100;

    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CollectorEvents = (EventKeywords)0x1;
    private const string AllocationTick = "GCAllocationTick";

    private readonly Dictionary<string, int> types = [];

    public AllocationSampler()
    {
        for (var note = 0; note < WarmingNotes; note++)
        {
            GC.KeepAlive(new byte[128 * 1024]);
        }
    }

    public void Reset()
    {
        lock (types)
        {
            types.Clear();
        }
    }

    /// <summary>The types sampled most often since the last reset, with the number of samples.</summary>
    public List<string> Most(int count)
    {
        lock (types)
        {
            return [.. types.OrderByDescending(pair => pair.Value).Take(count).Select(pair => $"{pair.Value} x {pair.Key}")];
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == Runtime)
        {
            EnableEvents(eventSource, EventLevel.Verbose, CollectorEvents);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName?.StartsWith(AllocationTick, StringComparison.Ordinal) != true
            || eventData.PayloadNames?.IndexOf("TypeName") is not (>= 0 and var at)
            || eventData.Payload?[at] is not string type)
        {
            return;
        }

        lock (types)
        {
            types[type] = types.GetValueOrDefault(type) + 1;
        }
    }
}
