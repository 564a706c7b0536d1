using System.Diagnostics.Tracing;

namespace Ostrel.Dev;

/// <summary>
/// Listens, while it lives, to the runtime's note of the type that took each next hundred kilobytes or so, which is how
/// a frame's allocations are found without a profiler.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CollectorEvents = (EventKeywords)0x1;
    private const string AllocationTick = "GCAllocationTick";

    private readonly Dictionary<string, int> types = [];

    /// <summary>The types sampled most often, with the number of samples.</summary>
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
