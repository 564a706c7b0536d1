namespace Ostrel.Dev;

/// <summary>The speed figures of one area. Every subclass is found by itself; they run one after another.</summary>
public abstract class Benchmark
{
    /// <summary>One frame at sixty a second, in milliseconds.</summary>
    protected const double FrameBudget = 16.7;

    internal bool AnyOver { get; private set; }

    public abstract Task Measure();

    /// <summary>
    /// A new install whose app, once launched, draws into a real 540 x 960 window: see <see cref="RealWindow"/>.
    /// </summary>
    protected static async Task<Phone> InstallWithWindow(PhoneOptions? options = null) =>
        await (await Phone.Install(options)).Prepared(phone => phone.Do(RealWindow.OpenBare));

    protected void Report(string name, double value, double target, string unit)
    {
        var isOver = value > target;
        AnyOver |= isOver;
        Console.WriteLine(FormattableString.Invariant(
            $"{name,-56} {value,9:0.##} {unit,-5} target {target,8:0.##} {unit,-5} {(isOver ? "over" : "ok")}"));
    }

    protected void Report(string name, RestCost rest)
    {
        Report($"{name}, frames drawn", rest.FramesDrawn, 0, "");
        Report($"{name}, share of a core", rest.PercentOfCore, 5, "%");
        Report($"{name}, allocated a frame", rest.BytesPerFrame, 1024, "bytes");
    }

    /// <summary>Reports the median against a multiple of the empty frame, and the 99th percentile against the budget.</summary>
    protected void Report(string name, FrameTimes frames, int timesFloor)
    {
        Report(FormattableString.Invariant($"{name}, median (floor {frames.Floor:0.##} ms)"),
            frames.Median, timesFloor * frames.Floor, "ms");
        Report($"{name}, 99th percentile", frames.Percentile99, FrameBudget, "ms");
    }
}
