namespace Ostrel.Dev;

/// <summary>The speed figures of one area. Every subclass is found by itself; they run one after another.</summary>
public abstract class Benchmark
{
    /// <summary>One frame at sixty a second, in milliseconds.</summary>
    protected const double FrameBudget = 16.7;

    /// <summary>Per cent of a core: idle work above this is what a phone's battery would notice.</summary>
    protected const double RestShare = 2;

    private readonly Lock reporting = new();

    internal bool AnyOver { get; private set; }

    /// <summary>Whether a figure weighs this process too, and so runs before the others have grown it.</summary>
    protected internal virtual bool WeighsThisProcess => false;

    public abstract Task Measure();

    /// <summary>
    /// A new install whose app, once launched, draws into a real 540 x 960 window: see <see cref="RealWindow"/>.
    /// </summary>
    protected static async Task<Phone> InstallWithWindow(PhoneOptions? options = null) =>
        await (await Phone.Install(options)).Prepared(phone => phone.Do(RealWindow.OpenBare));

    protected void Report(string name, double value, double target, string unit) =>
        Console.WriteLine(Line(name, value, target, unit));

    /// <summary>The line that <see cref="Report(string, double, double, string)"/> prints, for a caller that prints it later.</summary>
    protected string Line(string name, double value, double target, string unit)
    {
        var isOver = value > target;
        lock (reporting)
        {
            AnyOver |= isOver;
        }

        return FormattableString.Invariant(
            $"{name,-56} {value,9:0.##} {unit,-5} target {target,8:0.##} {unit,-5} {(isOver ? "over" : "ok")}");
    }

    /// <summary>
    /// One line for a screen left standing: the frames drawn against those its own motion needs, and the share of a core
    /// against what it may take: a still screen what a battery would not notice, a screen in motion a multiple of the
    /// floor at its frame rate. Where it is over, what a frame cost and the threads that spent most follow, and where it drew, the callers that
    /// asked for its frames.
    /// </summary>
    protected string RestLine(string name, RestCost rest, int framesWanted, double shareWanted = RestShare)
    {
        var isOver = rest.FramesDrawn > framesWanted || rest.PercentOfCore > shareWanted;
        lock (reporting)
        {
            AnyOver |= isOver;
        }

        var line = FormattableString.Invariant(
            $"{name,-56} {rest.FramesDrawn,5} frames, target {framesWanted,3}; {rest.PercentOfCore,6:0.0} % of a core, target {shareWanted,4:0.#} % {(isOver ? "over" : "ok")}");
        var spent = FormattableString.Invariant(
            $"{rest.DrawnShare:0} % of the screen redrawn a frame, the app's step {rest.StepMilliseconds:0.00} ms and {rest.BytesPerFrame / 1024:0} KB allocated a frame; spent by: {string.Join(", ", rest.SpentBy)}");
        string[] allocated = rest.AllocatedMost.Count == 0
            ? []
            : ["allocated most, one sample a hundred kilobytes or so:", .. rest.AllocatedMost];
        string[] asked = rest.AskedBy.Count == 0 ? [] : ["asked for frames, in a second after:", .. rest.AskedBy];
        string[] stages = rest.Stages == "" ? [] : [$"a frame's stages, in the same second, its step with the callers' sampling: {rest.Stages}"];
        return isOver ? string.Join("\n    ", [line, spent, .. allocated, .. asked, .. stages]) : line;
    }

    protected void Report(string name, RestCost rest)
    {
        Report($"{name}, frames drawn", rest.FramesDrawn, 0, "");
        Report($"{name}, share of a core", rest.PercentOfCore, RestShare, "%");
        Report($"{name}, allocated a frame", rest.BytesPerFrame, 1024, "bytes");
        ShowAskers(rest);
    }

    /// <summary>Where frames were drawn at rest, the callers that asked for them.</summary>
    protected static void ShowAskers(RestCost rest)
    {
        if (rest.FramesDrawn > 0)
        {
            rest.AskedBy.ForEach(caller => Console.WriteLine($"  {caller}"));
        }
    }

    /// <summary>Reports the median against a multiple of the empty frame, and the 99th percentile against the budget.</summary>
    protected void Report(string name, FrameTimes frames, int timesFloor)
    {
        Report(FormattableString.Invariant($"{name}, median (floor {frames.Floor:0.##} ms)"),
            frames.Median, timesFloor * frames.Floor, "ms");
        Report($"{name}, 99th percentile", frames.Percentile99, FrameBudget, "ms");
    }
}
