using System.Runtime;

namespace Ostrel.Desktop;

/// <summary>
/// Keeps the collector out of the way until the first screen stands still. Most of what the start allocates lives on, so
/// each collection of the youngest generation before then copies much and frees little, and holds up a frame that the
/// first screen waits for. What the start leaves behind is collected at once when the screen comes to rest.
/// </summary>
internal static class StartUpHeap
{
    /// <summary>Room for everything that a launch allocates, on every thread, until its first screen stands still.</summary>
    private const long Room = 64L << 20;

    /// <summary>Call while the heap is still small: the collector reserves the room at once.</summary>
    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Room);
        }
        catch (InvalidOperationException)
        {
            // Already held.
        }
    }

    /// <summary>Lets the collector run again, unless a start that needed more room has already done so.</summary>
    public static void Let()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            try
            {
                GC.EndNoGCRegion();
            }
            catch (InvalidOperationException)
            {
                // The room ran out and the collector took over by itself.
            }
        }
    }
}
