using System.Diagnostics;
using System.Runtime;
using Ostrel.Desktop;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using SDL;
using SkiaSharp;

namespace Ostrel.Dev;

/// <summary>Gives the app's process a real window, for measurements and for real input. Open it before the launch.</summary>
public static class RealWindow
{
    private const int WarmUpFrames = 60;
    private const int FloorFrames = 200;
    private const int MostCallers = 3;
    private const int MostThreads = 4;
    private const int CallerDepth = 4;

    /// <summary>
    /// The runtime setting of the calls after which a method is compiled again, optimised. The program's runtime
    /// settings give it, and this tool takes the same settings; without them the runtime counts thirty.
    /// </summary>
    private const string CallCountSetting = "System.Runtime.TieredCompilation.CallCountThreshold";
    private const int RuntimeCallCount = 30;

    /// <summary>How long the runtime must have compiled nothing before a settled state is measured, and how long it may take.</summary>
    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan MostCompiling = TimeSpan.FromSeconds(8);

    /// <summary>How often a settled state is measured at most, while the compiler keeps waking in its window.</summary>
    private const int MostRestAttempts = 3;

    private static GlWindow? window;
    private static AllocationSampler? allocations;
    private static int stepsTimed;
    private static long stepping;
    private static long stepStarted;

    /// <summary>The product's own loop and side panel on this window.</summary>
    public static Desk Desk => field ??= new Desk(Window, SidePanel.For(new Dictionary<string, string>(), inbox: null));

    public static List<SlowFrame> SlowFrames { get; } = [];

    /// <summary>A window as large as half the phone's screen, without the panel.</summary>
    public static void OpenBare() => Open(_ => new SKSize(Viewport.Width / 2, Viewport.Height / 2));

    /// <summary>As <see cref="OpenBare"/>, where this process has no window yet.</summary>
    public static void OpenUnlessOpen()
    {
        if (window is null)
        {
            OpenBare();
        }
    }

    private static GlWindow Window => window ?? throw new InvalidOperationException("No window is open.");

    public static bool IsOpen => window is not null;

    /// <summary>Pays the driver's first costs in the window's own frame picture, as the program does before its first frame.</summary>
    public static void WarmFirstFrame() => AppHost.WarmFirstFrame(Window.Renderer, Window.Frame);

    public static void Open(Func<float, SKSize> size)
    {
        window = new GlWindow("Ostrel", size);
        Window.WaitForDisplay(false);
    }

    /// <summary>Times frames that each take input, step the app, draw and present. The first few are not counted.</summary>
    /// <param name="act">Gives the frame of this number its input.</param>
    public static FrameTimes Measure(int frames, Action<int> act, int warmUp = WarmUpFrames)
    {
        var empty = Time(FloorFrames, WarmUpFrames, _ => Window.BackBuffer.Surface.Canvas.Clear(SKColors.White));
        var times = Time(frames, warmUp, frame =>
        {
            act(frame);
            StepAndDraw();
        });
        return new FrameTimes(empty[FloorFrames / 2], times[frames / 2], times[(frames - 1) * 99 / 100], times[^1]);
    }

    /// <summary>
    /// The floor under any motion: the share of a core that this window costs when each frame only clears all of it and
    /// shows it, at so many frames a second in real time, over so many seconds.
    /// </summary>
    public static double MeasureFloor(int framesPerSecond, int seconds)
    {
        var ticksPerFrame = Stopwatch.Frequency / framesPerSecond;
        var processor = Environment.CpuUsage.TotalTime;
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < framesPerSecond * seconds; frame++)
        {
            Window.BackBuffer.Surface.Canvas.Clear(SKColors.White);
            Window.Present();
            var early = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), start + ((frame + 1) * ticksPerFrame));
            if (early > TimeSpan.Zero)
            {
                SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
            }
        }

        return 100 * ((Environment.CpuUsage.TotalTime - processor) / Stopwatch.GetElapsedTime(start));
    }

    /// <summary>From now on the driver draws its frames, and those that take longer than the limit are kept.</summary>
    public static void WatchFrames(double limit) => Driver.PlayFrame = () =>
    {
        (double Step, double Drawing, double Driver) parts = default;
        var milliseconds = Time(frames: 1, warmUp: 0, _ => parts = StepAndDrawInParts())[0];
        if (milliseconds > limit)
        {
            SlowFrames.Add(new SlowFrame(milliseconds, string.Join(' ', OpenScreens.All()), parts.Step, parts.Drawing, parts.Driver));
        }
    };

    /// <summary>
    /// Runs the product's loop in real time, first to let the screen and the compiler come to rest. Where frames were
    /// drawn, a second after the measured ones finds the callers that asked for them: a stack trace for each request
    /// would itself cost a screen that asks thousands of times a second a good share of a core.
    /// </summary>
    public static RestCost MeasureRest(int seconds, int settling = -1)
    {
        // The sampler's first notes leave garbage behind, which the settling screen gives back.
        var isFirst = allocations is null;
        allocations ??= new AllocationSampler();
        Tick((settling < 0 ? seconds : settling) * Clock.FramesPerSecond);

        if (isFirst)
        {
            WarmMeasures();
        }

        // A state in motion is not held up: it would move on.
        if (settling == 0)
        {
            return MeasureRestNow(seconds).Cost;
        }

        for (var attempt = 1; ; attempt++)
        {
            TickUntilCompiled();
            var (cost, compiled) = MeasureRestNow(seconds);

            // The runtime's compiler may wake again after a quiet while, and its seconds are then not the state's own.
            if (!compiled || attempt == MostRestAttempts)
            {
                return cost;
            }
        }
    }

    /// <summary>What the loop costs over so many seconds, and whether the runtime compiled anything meanwhile.</summary>
    private static (RestCost Cost, bool Compiled) MeasureRestNow(int seconds)
    {
        var compiledBefore = JitInfo.GetCompiledMethodCount();
        var frames = seconds * Clock.FramesPerSecond;
        var threads = ThreadTimes.Take();
        var (drawn, pixels, processor, allocated) =
            (Desk.FramesDrawn, Window.Renderer.PixelsDrawn, Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(true));
        (stepsTimed, stepping) = (0, 0L);
        Stage.FrameStarting += StepStarting;
        Stage.FrameEnding += StepEnding;
        allocations!.Reset();
        var watch = Stopwatch.StartNew();
        try
        {
            Tick(frames);
        }
        finally
        {
            Stage.FrameStarting -= StepStarting;
            Stage.FrameEnding -= StepEnding;
        }

        // The processor and the memory first, then the lists, which cost a little of both.
        var (elapsed, processed, allocatedSince) =
            (watch.Elapsed, Environment.CpuUsage.TotalTime - processor, GC.GetTotalAllocatedBytes(true) - allocated);
        var compiled = JitInfo.GetCompiledMethodCount() != compiledBefore;
        var allocatedMost = allocations.Most(MostCallers);
        var framesDrawn = Desk.FramesDrawn - drawn;
        var phone = Desk.Layout.Phone;
        var cost = new RestCost(
            framesDrawn,
            100.0 * (Window.Renderer.PixelsDrawn - pixels) / Math.Max(1L, (long)framesDrawn * phone.Width * phone.Height),
            100 * (processed / elapsed),
            allocatedSince / (double)frames,
            Stopwatch.GetElapsedTime(0, stepping).TotalMilliseconds / Math.Max(1, stepsTimed),
            ThreadTimes.Busiest(threads, elapsed, MostThreads),
            allocatedMost,
            []);
        if (cost.FramesDrawn == 0)
        {
            return (cost, compiled);
        }

        FrameStages.Start();
        var callers = Callers(Clock.FramesPerSecond);
        var stages = FrameStages.Stop();
        return (cost with { AskedBy = callers, Stages = Stages(stages) }, compiled);
    }

    /// <summary>
    /// Compiles what measures before the first state is measured, not in its window: the runtime compiles a method again,
    /// optimised, once it has been called as often as its settings say, on a thread whose time counts against the state, so
    /// this calls the measures a third more often than that. It counts the calls only once it has compiled nothing new for
    /// a while, so this waits for a settled screen, and the state then waits for the compiler to finish. Not done with the
    /// window, whose opening is the start-up floor.
    /// </summary>
    private static void WarmMeasures()
    {
        var warmingCalls = CallsBeforeOptimising() * 4 / 3;
        for (var warming = 0; warming < warmingCalls; warming++)
        {
            ThreadTimes.Busiest(ThreadTimes.Take(), TimeSpan.FromSeconds(1), MostThreads);
            StepStarting();
            StepEnding();
        }
    }

    /// <summary>
    /// Runs the loop until the runtime has compiled nothing for a while: a screen's code, and the measures' own, are compiled
    /// again, optimised, once they have been called often enough, which is a cost of its first seconds, not of its rest.
    /// </summary>
    private static void TickUntilCompiled()
    {
        var watch = Stopwatch.StartNew();
        var (compiled, quietSince) = (JitInfo.GetCompiledMethodCount(), TimeSpan.Zero);
        while (watch.Elapsed - quietSince < CompilerQuiet && watch.Elapsed < MostCompiling)
        {
            Tick(1);
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
            {
                (compiled, quietSince) = (now, watch.Elapsed);
            }
        }
    }

    private static int CallsBeforeOptimising() =>
        AppContext.GetData(CallCountSetting) is string calls
        && int.TryParse(calls, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : RuntimeCallCount;

    private static void StepStarting() => stepStarted = Stopwatch.GetTimestamp();

    private static void StepEnding() => (stepsTimed, stepping) = (stepsTimed + 1, stepping + Stopwatch.GetTimestamp() - stepStarted);

    /// <summary>
    /// Runs the product's loop until so many seconds of the app's clock have passed, in real time. The first time, what
    /// measures is warmed first, so that the runtime compiles it again meanwhile rather than in the first state measured,
    /// which may be in motion and so is not held until the compiler falls quiet.
    /// </summary>
    public static void Live(float seconds)
    {
        if (allocations is null)
        {
            allocations = new AllocationSampler();
            WarmMeasures();
        }

        Tick((int)MathF.Round(seconds * Clock.FramesPerSecond));
    }

    /// <summary>Runs the product's loop until the app has taken so many steps: a standing screen takes more than one a wake-up.</summary>
    public static void Tick(int steps)
    {
        var end = Clock.Frame + steps;
        while (Clock.Frame < end)
        {
            Desk.Tick();
        }
    }

    /// <summary>The stages that took a tenth of a millisecond a frame or more.</summary>
    private static string Stages(IReadOnlyList<(FrameStage Stage, double Milliseconds)> stages) => string.Join(", ", stages
        .Where(stage => stage.Milliseconds >= 0.1)
        .Select(stage => FormattableString.Invariant($"{stage.Stage} {stage.Milliseconds:0.0} ms")));

    /// <summary>The callers that most often asked for a frame during so many frames.</summary>
    private static List<string> Callers(int frames)
    {
        var callers = new Dictionary<string, int>();
        Redraw.Requested = () => CountCaller(callers);
        try
        {
            Tick(frames);
        }
        finally
        {
            Redraw.Requested = null;
        }

        return [.. callers.OrderByDescending(pair => pair.Value).Take(MostCallers).Select(pair => $"{pair.Value} x {pair.Key}")];
    }

    /// <summary>
    /// Counts the methods that led to a request for a frame, from the nearest one outside the request itself. Frames are
    /// left out by their type, not counted off: the compiler may inline the request, and this method into its lambda.
    /// </summary>
    private static void CountCaller(Dictionary<string, int> callers)
    {
        var methods = new StackTrace().GetFrames()
            .Select(frame => frame.GetMethod())
            .Where(method => method?.DeclaringType is { } type && type != typeof(Redraw) && type != typeof(RealWindow)
                && type.DeclaringType != typeof(RealWindow))
            .Take(CallerDepth)
            .Select(method => $"{method!.DeclaringType!.Name}.{method.Name}");
        var key = string.Join(" < ", methods);
        lock (callers)
        {
            callers[key] = callers.GetValueOrDefault(key) + 1;
        }
    }

    private static void StepAndDraw()
    {
        AppHost.Step();
        DrawFrame();
    }

    /// <summary>
    /// As <see cref="StepAndDraw"/>, and what each part took. The driver's part is the rendering that it had put off until
    /// asked; waiting for it here costs a little, so measured frames do without.
    /// </summary>
    private static (double Step, double Drawing, double Driver) StepAndDrawInParts()
    {
        var start = Stopwatch.GetTimestamp();
        AppHost.Step();
        var stepped = Stopwatch.GetTimestamp();
        DrawFrame();
        var drawn = Stopwatch.GetTimestamp();
        Window.Renderer.Skia.Flush(submit: true, synchronous: true);
        Window.Renderer.Gl.Finish();
        return (Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds, Stopwatch.GetElapsedTime(drawn).TotalMilliseconds);
    }

    private static void DrawFrame()
    {
        var target = Window.BackBuffer;
        Window.Renderer.Draw(target, new SKRectI(0, 0, target.Width, target.Height));
    }

    private static List<double> Time(int frames, int warmUp, Action<int> draw)
    {
        List<double> times = [];
        for (var frame = 0; frame < warmUp + frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            draw(frame);
            Window.Present();
            Window.Renderer.Gl.Finish();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return [.. times.Skip(warmUp).Order()];
    }
}
