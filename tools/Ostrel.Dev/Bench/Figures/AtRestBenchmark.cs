using System.Collections.Concurrent;
using Ostrel.App.Ar;

namespace Ostrel.Dev;

/// <summary>
/// Every screen that a person may leave standing, each in the state that the gallery pictures, and a few more: what the
/// window draws and burns while nobody touches it. A screen that never comes to rest may draw every frame, and no more.
/// </summary>
public sealed class AtRestBenchmark : Benchmark
{
    private const int Seconds = 3;
    private const int Settling = 3;
    private const int AtOnce = 3;
    private const int MotionFrames = Seconds * Clock.FramesPerSecond;

    public override async Task Measure()
    {
        await MeasureMapWithRoute();
        await MeasureArStandingStill();

        // Each walk has a display of its own, where no other window comes and goes over its own.
        var walks = Discovery.Subclasses<GalleryWalk>(null);
        var displays = Enumerable.Range(0, AtOnce).Select(_ => new VirtualDisplay()).ToList();
        var free = new ConcurrentBag<VirtualDisplay>(displays);
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = AtOnce };
        await Parallel.ForEachAsync(walks, parallel, async (type, _) =>
        {
            var walk = (GalleryWalk)Activator.CreateInstance(type)!;
            List<string> lines = [];
            var names = new HashSet<string>();
            free.TryTake(out var display);
            var problems = await walk.Stand(display!.Name, async (phone, picture, settles) =>
            {
                var name = names.Add(picture) ? picture : $"{picture} ({names.Count})";
                var rest = await phone.Ask(() => RealWindow.MeasureRest(Seconds, Settling));
                lines.Add(RestLine($"At rest: {name}", rest, settles ? 0 : MotionFrames));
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

    /// <summary>The first stop's key hovers in its sparkles; the third stop's photo hangs still.</summary>
    private async Task MeasureArStandingStill()
    {
        await using var phone = await InstallWithWindow();
        await phone.Launch();
        await phone.SignIn();
        await phone.StartTour("Старый город");
        await phone.WalkTo(stop: 3);
        await phone.WaitForScreen(PhotoPanelController.Tag);
        await Stand(phone, "AR view standing still, a photo");
    }

    private async Task Stand(Phone phone, string state, int frames = 0) =>
        Console.WriteLine(RestLine($"At rest: {state}", await phone.Ask(() => RealWindow.MeasureRest(Seconds, Settling)), frames));
}
