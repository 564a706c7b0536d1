using System.Diagnostics;
using Ostrel.Desktop;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Dev;

/// <summary>Owns the app's clock inside its process. Frames are stepped but not drawn, unless someone asks for pixels.</summary>
public static class Driver
{
    private const int FramesAtRest = 4;
    private const int SettleFrames = 2 * Clock.FramesPerSecond;
    private const int LookFrames = Clock.FramesPerSecond / 2;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Clock.Delta);
    private static readonly TimeSpan HungAfter = TimeSpan.FromSeconds(5);
    private static readonly ManualResetEventSlim Never = new(initialState: false, spinCount: 0);
    private static readonly Stopwatch BusyFor = new();
    private static IDisposable? graphics;
    private static bool isRunning;

    /// <summary>What a frame consists of. A benchmark adds drawing and a stopwatch.</summary>
    public static Action PlayFrame { get; set; } = AppHost.Step;

    public static void Start(Boot boot)
    {
        graphics = Renderer.Current is null ? new HeadlessGl() : null;
        DataFolder.Use(boot.Folder);
        Clock.Calendar = new SteppedCalendar(boot.Now);
        Chance.Seed(boot.Options.Seed);
        DeviceInfo.Platform = boot.Options.Platform;
        DeviceInfo.Language = boot.Options.Language;
        DeviceSigns.Watch();
        boot.Around?.Restore();

        // A windowed launch is the product's: its first costs are paid before the first frame, as the program pays them.
        if (RealWindow.IsOpen)
        {
            AppHost.Prepare();
            RealWindow.WarmFirstFrame();
        }

        AppHost.Start(boot.Settings, boot.Link);
        isRunning = true;
        Step();
    }

    public static void ShutDown()
    {
        if (isRunning)
        {
            AppHost.Quit();
        }

        graphics?.Dispose();
    }

    /// <summary>Steps at full speed, but no faster than real time while the app waits for another thread.</summary>
    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            GiveBackgroundWorkAFrame();
            PlayFrame();
        }
    }

    /// <summary>As <see cref="Step"/>, except that work which seems to hang is not waited for.</summary>
    public static void Pass(float seconds)
    {
        for (var i = 0; i < seconds * Clock.FramesPerSecond; i++)
        {
            if (!BackgroundWork.IsBusy || BusyFor.Elapsed < HungAfter)
            {
                GiveBackgroundWorkAFrame();
            }

            PlayFrame();
        }
    }

    /// <summary>
    /// Waits in real time, without a frame, until no work runs on other threads, or until it seems to hang. A finished
    /// download is then taken up on the next frame whatever the machine's speed, which keeps a replay to its run.
    /// </summary>
    public static void AwaitWork()
    {
        var start = Stopwatch.GetTimestamp();
        while (BackgroundWork.IsBusy && Stopwatch.GetElapsedTime(start) < HungAfter)
        {
            Idle(TimeSpan.FromMilliseconds(1));
        }
    }

    public static void Until(Func<bool> condition, string what) => Until(condition, () => what);

    public static void Until(Func<bool> condition, Func<string> what)
    {
        Patience.Begin();
        while (!condition())
        {
            Patience.Spend(frames: 1, what);
        }
    }

    public static void Settle()
    {
        var calm = 0;
        for (var i = 0; i < SettleFrames && calm < FramesAtRest; i++)
        {
            Step();
            var isBusy = BackgroundWork.IsBusy || Stage.IsLoading || App.Screens.TopBumperController.color_transition;
            calm = Redraw.Take() || isBusy ? 0 : calm + 1;
        }

        Redraw.Request();
    }

    public static void WalkTo(GeoPoint place)
    {
        Visitor.WalkTo(place);
        Until(() => Visitor.Destination is null, $"the visitor to reach {place}");
        Step(frames: 2);
    }

    public static void Look(float right, float up)
    {
        for (var i = 0; i < LookFrames; i++)
        {
            Visitor.Look(right / LookFrames, up / LookFrames);
            Step();
        }
    }

    /// <summary>Leaves the processor to other threads for a while.</summary>
    public static void Idle(TimeSpan time) => Never.Wait(time);

    private static void GiveBackgroundWorkAFrame()
    {
        var start = Stopwatch.GetTimestamp();
        while (BackgroundWork.IsBusy && Stopwatch.GetElapsedTime(start) < FrameTime)
        {
            BusyFor.Start();
            Idle(TimeSpan.FromMilliseconds(1));
        }

        if (!BackgroundWork.IsBusy)
        {
            BusyFor.Reset();
        }
    }

    private sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => start.AddSeconds(Clock.Time);
    }
}
