using System.Collections.Concurrent;
using Ostrel.App.Core;
using Ostrel.App.Tours;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>
/// Every screen that a person may leave standing, each in the state that the gallery pictures, and a few more: what the
/// window draws and burns while nobody touches it. A screen that the gallery pictures in motion may draw every frame, and
/// is watched for a shorter while, so that a film or a game has not moved on when its walk goes on; a film may draw at
/// its own rate.
/// </summary>
public sealed class AtRestBenchmark : Benchmark
{
    private const int Seconds = 3;
    private const int Settling = 5;
    private const int MotionSeconds = 1;
    private const int AtOnce = 3;

    /// <summary>Enough for the caret to stop blinking, and for the compiler to be done with a screen's code.</summary>
    private const int LongSettling = 8;

    /// <summary>What a state in motion may cost, as a multiple of the floor at its frame rate.</summary>
    private const double MotionTimesFloor = 3;

    private const int FloorRuns = 3;

    /// <summary>The floor at each frame rate, measured once in this run.</summary>
    private readonly Dictionary<int, double> floors = [];
    private readonly SemaphoreSlim floorTaking = new(1);
    private Phone? floorWindow;

    /// <summary>
    /// Where set, only the walks whose name starts with one of these names, separated by commas, are measured, and the fixed
    /// scenes are left out.
    /// </summary>
    public static string? Walks { get; set; }

    public override async Task Measure()
    {
        // A window of its own, in a process of its own that draws nothing else, for the floor under every motion.
        await using var floor = await InstallWithWindow();
        floorWindow = floor;
        var atSixty = await Floor(Clock.FramesPerSecond);
        Console.WriteLine(FormattableString.Invariant(
            $"Motion floor: a bare {Viewport.Width / 2} x {Viewport.Height / 2} window cleared and shown at {Clock.FramesPerSecond} frames a second, {atSixty:0.0} % of a core"));

        if (Walks is null)
        {
            await MeasureMapWithRoute();
            await MeasureArStandingStill();
        }

        // Each walk has a display of its own, where no other window comes and goes over its own.
        var walks = Walks is null ? Discovery.Subclasses<GalleryWalk>(null)
            : [.. Walks.Split(',').SelectMany(Discovery.Subclasses<GalleryWalk>).Distinct()];
        var displays = Enumerable.Range(0, AtOnce).Select(_ => new VirtualDisplay()).ToList();
        var free = new ConcurrentBag<VirtualDisplay>(displays);
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = AtOnce };
        await Parallel.ForEachAsync(walks, parallel, async (type, _) =>
        {
            var walk = (GalleryWalk)Activator.CreateInstance(type)!;
            List<string> lines = [];
            var names = new HashSet<string>();
            free.TryTake(out var display);
            var problems = await walk.Stand(display!.Name, async (phone, picture, settles, film, everyFrame) =>
            {
                var name = names.Add(picture) ? picture : $"{picture} ({names.Count})";
                var seconds = settles ? Seconds : MotionSeconds;
                var (filmRate, films) = film && !everyFrame ? await phone.Ask(FilmRate) : (0, 0);
                var filmFrames = films == 0 ? 0 : (int)Math.Ceiling(filmRate * seconds) + films;
                var sparkles = settles && !film && await phone.Ask(ShowsSparkles);
                var rest = await phone.Ask(() => settles
                    ? RealWindow.MeasureRest(Seconds, Keyboard.Focus is TextInput ? LongSettling : Settling)
                    : RealWindow.MeasureRest(MotionSeconds, settling: 0));
                var rate = films > 0 ? (int)Math.Ceiling(filmRate) : sparkles || !settles || everyFrame ? Clock.FramesPerSecond : 0;
                var share = rate > 0 ? await MotionShare(rate) : RestShare;
                lines.Add(films > 0 ? RestLine($"In motion: {name}", rest, filmFrames, share)
                    : settles && !everyFrame ? RestLine($"At rest: {name}", rest, sparkles ? Seconds * Clock.FramesPerSecond : 0, share)
                    : RestLine($"In motion: {name}", rest, seconds * Clock.FramesPerSecond, share));
                if (rate > 0)
                {
                    lines.Add(await MotionLine(name, rest, rate));
                }
            });
            free.Add(display);
            lines.AddRange(problems.Select(problem => $"{type.Name} could not go on: {problem}"));
            lock (walks)
            {
                lines.ForEach(Console.WriteLine);
            }
        });
        displays.ForEach(display => display.Dispose());
    }

    /// <summary>
    /// The frames a second that the films playing show together, and how many films play. Two films whose frames fall in
    /// different steps of the clock need a frame for each: one of 24 frames a second and one of 30 need about 42. So many
    /// seconds of them show as many frames again, and one more a film for where its count starts.
    /// </summary>
    private static (double Rate, int Films) FilmRate()
    {
        const int Horizon = 10 * Clock.FramesPerSecond;
        var films = Stage.FindAll<VideoPlayer>().Where(film => film.IsPlaying && film.Length > 0)
            .Select(film => (film.Position, Rate: film.FrameCount / film.Length)).ToList();
        long FrameAt(int step, (double Position, double Rate) film) =>
            (long)Math.Floor((film.Position + step / (double)Clock.FramesPerSecond) * film.Rate);
        var changes = Enumerable.Range(1, Horizon).Count(step => films.Any(film => FrameAt(step, film) != FrameAt(step - 1, film)));
        return (changes * Clock.FramesPerSecond / (double)Horizon, films.Count);
    }

    /// <summary>The share of a core that a state in motion took, as a multiple of the floor at its frame rate.</summary>
    private async Task<string> MotionLine(string name, RestCost rest, int framesPerSecond)
    {
        var floor = await Floor(framesPerSecond);
        return Line(FormattableString.Invariant($"Motion cost: {name} (floor {floor:0.0} % at {framesPerSecond} a second)"),
            rest.PercentOfCore / floor, MotionTimesFloor, "x");
    }

    /// <summary>The share of a core that a state in motion at this frame rate may take.</summary>
    private async Task<double> MotionShare(int framesPerSecond) => MotionTimesFloor * await Floor(framesPerSecond);

    /// <summary>The median of a few measures of the floor at this frame rate, taken once in the run.</summary>
    private async Task<double> Floor(int framesPerSecond)
    {
        await floorTaking.WaitAsync();
        try
        {
            if (!floors.TryGetValue(framesPerSecond, out var floor))
            {
                List<double> runs = [];
                for (var run = 0; run < FloorRuns; run++)
                {
                    runs.Add(await floorWindow!.Ask(() => RealWindow.MeasureFloor(framesPerSecond, Seconds)));
                }

                floors[framesPerSecond] = floor = runs.Order().ElementAt(FloorRuns / 2);
            }

            return floor;
        }
        finally
        {
            floorTaking.Release();
        }
    }

    /// <summary>
    /// Whether the camera's view shows sparkles, as round the object of an AR step, under a panel that leaves it to be seen:
    /// they move at the frame rate.
    /// </summary>
    private static bool ShowsSparkles() => Renderer.ShownCamera(UiFrame.Collect()) is not null
        && Stage.FindAll<Particles>().Any(particles => particles.Count > 0);

    private async Task MeasureMapWithRoute()
    {
        await using var phone = await InstallWithWindow(PhoneOptions.Ticketing);
        await phone.Launch();
        await phone.SignIn();
        await phone.OpenTourMap("1");
        await phone.StartRouteTo(6);
        await Stand(phone, "Tour map with a route");
        await phone.TapStopOnMap(2);
        await phone.Settle();
        await Stand(phone, "Tour map with a route and a stop's pop-up");
    }

    /// <summary>At the first stop the key hovers in its sparkles, which is motion; its quiz then stands still.</summary>
    private async Task MeasureArStandingStill()
    {
        await using var phone = await InstallWithWindow();
        await phone.Launch();
        await phone.SignIn();
        await phone.StartTour("Старый город");
        await phone.WalkTo(stop: 1);
        await phone.PlayStep();
        await phone.WaitForStep(ScenarioStepType.Object);
        await phone.Settle();
        var (sparkles, rest) = ("AR view standing still, the key in its sparkles", await Rest(phone));
        Console.WriteLine(RestLine($"At rest: {sparkles}", rest, Seconds * Clock.FramesPerSecond, await MotionShare(Clock.FramesPerSecond)));
        Console.WriteLine(await MotionLine(sparkles, rest, Clock.FramesPerSecond));
        await phone.PlayStep();
        await phone.WaitForScreen(QuizController.Tag);
        await Stand(phone, "AR view standing still, a quiz");
    }

    private async Task Stand(Phone phone, string state) => Console.WriteLine(RestLine($"At rest: {state}", await Rest(phone), 0));

    private static Task<RestCost> Rest(Phone phone) => phone.Ask(() => RealWindow.MeasureRest(Seconds, LongSettling));
}
