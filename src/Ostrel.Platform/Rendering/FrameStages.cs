using System.Diagnostics;

namespace Ostrel.Platform.Rendering;

/// <summary>A stage of a frame, from the app's step to the swap that shows it.</summary>
public enum FrameStage
{
    Step,
    Layout,
    Collecting,
    View,
    Outlines,
    Interface,
    ReadingBack,
    Showing,
}

/// <summary>
/// A stopwatch for each stage of a frame, for whoever measures where a frame's time goes. Off, it costs a test a mark.
/// On, each mark waits for the driver to finish what was asked of it, so that work that the driver puts off counts in
/// the stage that asked for it, not in the swap: a frame then takes longer than it would, so its stages are measured
/// apart from its cost. Main thread only.
/// </summary>
public static class FrameStages
{
    private static readonly long[] Ticks = new long[Enum.GetValues<FrameStage>().Length];
    private static long since;

    public static bool IsTiming { get; private set; }

    /// <summary>Frames whose showing was marked since timing began.</summary>
    public static int Frames { get; private set; }

    /// <summary>Starts counting from zero; marks from now on wait for the driver.</summary>
    public static void Start()
    {
        Array.Clear(Ticks);
        Frames = 0;
        IsTiming = true;
        since = Stopwatch.GetTimestamp();
    }

    /// <summary>Stops counting and gives each stage's milliseconds a frame.</summary>
    public static IReadOnlyList<(FrameStage Stage, double Milliseconds)> Stop()
    {
        IsTiming = false;
        var frames = Math.Max(1, Frames);
        return [.. Enum.GetValues<FrameStage>().Select(stage => (stage, Stopwatch.GetElapsedTime(0, Ticks[(int)stage]).TotalMilliseconds / frames))];
    }

    /// <summary>Starts a stage's time afresh, as after a wait that belongs to no stage.</summary>
    public static void Begin()
    {
        if (IsTiming)
        {
            Finish();
            since = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Gives the time since the last mark to this stage.</summary>
    public static void Mark(FrameStage stage)
    {
        if (!IsTiming)
        {
            return;
        }

        Finish();
        var now = Stopwatch.GetTimestamp();
        Ticks[(int)stage] += now - since;
        since = now;
        if (stage == FrameStage.Showing)
        {
            Frames++;
        }
    }

    private static void Finish()
    {
        if (Renderer.Current is { } renderer)
        {
            renderer.Skia.Flush(submit: true, synchronous: true);
            renderer.Gl.Finish();
        }
    }
}
