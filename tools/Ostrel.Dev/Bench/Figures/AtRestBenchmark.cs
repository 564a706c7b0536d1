using System.Collections.Concurrent;
using Ostrel.App.Tours;
using Ostrel.Platform.Media;
using Ostrel.Platform.Space;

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

    /// <summary>
    /// Where set, only the walks whose name starts with one of these names, separated by commas, are measured, and the fixed
    /// scenes are left out.
    /// </summary>
    public static string? Walks { get; set; }

    public override async Task Measure()
    {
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
            var problems = await walk.Stand(display!.Name, async (phone, picture, settles, film) =>
            {
                var name = names.Add(picture) ? picture : $"{picture} ({names.Count})";
                var seconds = settles ? Seconds : MotionSeconds;
                var filmFrames = film ? await phone.Ask(() => FilmFrames(seconds)) : 0;
                var sparkles = settles && !film && await phone.Ask(ShowsSparkles);
                var rest = await phone.Ask(() => settles
                    ? RealWindow.MeasureRest(Seconds, Keyboard.Focus is TextInput ? LongSettling : Settling)
                    : RealWindow.MeasureRest(MotionSeconds, settling: 0));
                lines.Add(film ? RestLine($"In motion: {name}", rest, filmFrames)
                    : settles ? RestLine($"At rest: {name}", rest, sparkles ? Seconds * Clock.FramesPerSecond : 0)
                    : RestLine($"In motion: {name}", rest, MotionSeconds * Clock.FramesPerSecond));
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
    /// The frames that the fastest film playing shows in so many seconds, and one more for where the count starts;
    /// none where no film plays.
    /// </summary>
    private static int FilmFrames(int seconds)
    {
        var rate = Stage.FindAll<VideoPlayer>().Where(film => film.IsPlaying && film.Length > 0)
            .Select(film => film.FrameCount / film.Length).DefaultIfEmpty(0).Max();
        return rate == 0 ? 0 : (int)Math.Ceiling(rate * seconds) + 1;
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
        await Stand(phone, "AR view standing still, the key in its sparkles", Seconds * Clock.FramesPerSecond);
        await phone.PlayStep();
        await phone.WaitForScreen(QuizController.Tag);
        await Stand(phone, "AR view standing still, a quiz");
    }

    private async Task Stand(Phone phone, string state, int frames = 0) =>
        Console.WriteLine(RestLine($"At rest: {state}", await phone.Ask(() => RealWindow.MeasureRest(Seconds, LongSettling)), frames));
}
