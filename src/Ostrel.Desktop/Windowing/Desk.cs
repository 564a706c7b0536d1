using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using SDL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>The window's loop: takes input, steps the app sixty times a second, and draws only when something changed.</summary>
public sealed class Desk : IDisposable
{
    /// <summary>After a longer stall the app loses the time, rather than racing to make it up.</summary>
    private const int MostStepsAtOnce = 4;

    /// <summary>Steps without a frame after which the screen is taken to be left standing.</summary>
    private const int StepsToRest = 2 * Clock.FramesPerSecond;

    /// <summary>
    /// The steps taken on one wake-up while the screen stands: the app still takes sixty a second, but the loop wakes, and
    /// asks the system for input, half as often. Input wakes it at once, as does any frame that a step asks for.
    /// </summary>
    private const int StepsAWakeAtRest = 2;

    private static readonly long TicksPerStep = Stopwatch.Frequency / Clock.FramesPerSecond;

    private readonly GlWindow window;
    private readonly SidePanel panel;
    private readonly MouseInput mouse;
    private readonly KeyInput keys;
    private readonly SystemDevices devices = new();
    private long nextStep = Stopwatch.GetTimestamp();
    private int stepsWithoutFrame;
    private RenderTarget? drawnFrame;
    private volatile bool isClosed;

    public Desk(GlWindow window, SidePanel panel)
    {
        this.window = window;
        this.panel = panel;
        mouse = new MouseInput(panel);
        keys = new KeyInput(panel);
        panel.Resized += window.Widen;
    }

    public int FramesDrawn { get; private set; }

    public WindowLayout Layout => WindowLayout.Of(window.Size, panel.Width, window.Scale);

    /// <summary>Runs until the window is closed or the process is asked to end.</summary>
    /// <param name="launches">The links of later launches, or empty texts for those without one.</param>
    public void Run(ConcurrentQueue<string> launches)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        window.WaitForDisplay(true);
        while (!isClosed)
        {
            Tick();
            if (launches.TryDequeue(out var link))
            {
                window.Raise();
                if (link != "")
                {
                    DeepLinks.Deliver(link);
                }
            }
        }
    }

    private bool IsStanding => stepsWithoutFrame >= StepsToRest;

    /// <summary>
    /// Sleeps until the next step is due, or while the screen stands until input comes, then takes input, steps and draws.
    /// </summary>
    public unsafe void Tick()
    {
        var due = IsStanding ? nextStep + (StepsAWakeAtRest - 1) * TicksPerStep : nextStep;
        if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due) is { Ticks: > 0 } early)
        {
            if (IsStanding)
            {
                SDL_WaitEventTimeout(null, (int)Math.Ceiling(early.TotalMilliseconds));
            }
            else
            {
                SDL_DelayNS((ulong)early.TotalNanoseconds);
            }
        }

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }

        FrameStages.Begin();
        keys.Walk();
        StepApp();
        devices.Update();
        FrameStages.Mark(FrameStage.Step);
        window.TakesText = keys.IsTyping;
        var damage = Redraw.TakeDamage();
        var shown = false;
        if (damage.IsAny || panel.NeedsRedraw)
        {
            Log.Guard(() => shown = Draw(damage));
        }

        // Things that move out of sight ask for frames, but none is shown, and the screen stands.
        if (shown)
        {
            stepsWithoutFrame = 0;
        }
        else if (!IsStanding && ++stepsWithoutFrame == StepsToRest)
        {
            // What the screens before this one left behind goes back to the system while nobody waits for a frame.
            StartUpHeap.Let();
            ProcessMemory.ReleaseAtRest();
            StartUpProfile.End();
        }
    }

    public void Dispose()
    {
        devices.Dispose();
        panel.Dispose();
    }

    /// <summary>A second signal is left to end the process, in case the app is stuck.</summary>
    private void Close(PosixSignalContext signal)
    {
        signal.Cancel = !isClosed;
        isClosed = true;
    }

    private void StepApp()
    {
        var now = Stopwatch.GetTimestamp();
        nextStep = Math.Max(nextStep, now - (MostStepsAtOnce - 1) * TicksPerStep);
        do
        {
            AppHost.Step();
            nextStep += TicksPerStep;
        }
        while (nextStep <= now);
    }

    /// <summary>
    /// Redraws only what changed, unless the window's picture is new or the side panel changed. Returns whether a frame was
    /// shown.
    /// </summary>
    private bool Draw(Damage damage)
    {
        var layout = Layout;
        var target = window.Frame;
        var isNew = target != drawnFrame | window.TakeForeignFrame();
        var isWhole = isNew || damage.Whole || panel.NeedsRedraw;
        drawnFrame = target;
        if (isWhole)
        {
            target.Surface.Canvas.Clear(PanelTheme.Desk);
        }

        var drawn = window.Renderer.DrawChanges(target, layout.Phone, isWhole ? Damage.Everything : damage);
        if (isWhole)
        {
            panel.Draw(window.Renderer.Skia, target.Surface.Canvas, layout);
        }
        else if (drawn.IsEmpty)
        {
            return false;
        }

        window.PresentFrame();
        FramesDrawn++;
        return true;
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Redraw.Request();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.NotifyFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                keys.Press(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keys.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_DROP_FILE:
                panel.Sign.Show(happening.drop.GetData());
                break;
            default:
                mouse.Handle(happening, Layout, window.PixelDensity);
                break;
        }
    }
}
