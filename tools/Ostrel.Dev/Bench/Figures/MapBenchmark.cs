/*
 * Times two things on one tour map as its stops grow from 20 to 30 to 200: the frames while the
 * map is dragged, and a rebuild of all its pins. Each pan first replaces the stops in the app's
 * shared tour data, waits for the pins, and then drags. The rebuild works on whatever stops the
 * last pan left, so it has to follow the pan it belongs to. The figures for 20 stops are the
 * yardstick for those with 200.
 */
using System.Diagnostics;
using Ostrel.App.Core;
using Ostrel.App.Tours;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>The tour's map dragged round in a wide circle, so that tiles keep arriving, with more and more pins.</summary>
public sealed class MapBenchmark : Benchmark
{
    private const int Frames = 600;

    public override async Task Measure()
    {
        await using var phone = await InstallWithWindow();
        await phone.Launch();
        await phone.SignIn();
        await phone.OpenTourMap("1");

        // A tuple is evaluated from left to right, so the pan has put its 20 stops in place before
        // the refill is timed.
        var (few, fewFilled) = (await Pan(phone, stops: 20), await phone.Ask(RefillMilliseconds));
        Report("Panning the map with 30 pins", await Pan(phone, stops: 30), timesFloor: 5);

        var (many, manyFilled) = (await Pan(phone, stops: 200), await phone.Ask(RefillMilliseconds));
        // Ten times as many stops may take up to twelve times as long, which leaves a little room
        // above linear growth.
        Report("Filling the map, 200 stops against 20", manyFilled / fewFilled, 12, "times");
        Report("Panning the map, 200 stops against 20", many.Median / few.Median, 12, "times");
        Report("Panning the map with 200 stops, 99th percentile", many.Percentile99, FrameBudget, "ms");
    }

    /// <summary>The best of a few rebuilds of every pin, each with the frames in which the old pins go.</summary>
    private static double RefillMilliseconds() => Enumerable.Range(0, 5).Min(_ =>
    {
        var watch = Stopwatch.StartNew();
        Stage.Find<TourMapFiller>()!.EndRoute();
        Stage.Step();
        Stage.Step();
        return watch.Elapsed.TotalMilliseconds;
    });

    private static async Task<FrameTimes> Pan(Phone phone, int stops)
    {
        await phone.Do(() => Scatter(stops));
        // The count is a lower bound that pins from a larger set would meet at once, so the stop
        // counts are measured in rising order.
        await phone.WaitInApp(() => !FileManager.LoadingProcess && MarkerTracker.StaticList.Count >= stops);
        await phone.Pass(stops / 10f);
        return await phone.Ask(() => RealWindow.Measure(Frames, DragInCircle));
    }

    /// <summary>Replaces the tour's stops by a spiral of them, equally dense however many there are.</summary>
    private static void Scatter(int stops)
    {
        // Both are read before the stops are replaced, because the picture address comes from the
        // first of the old ones.
        var (centre, picture) = (MapView.Current!.Center, MainData.Locations[0].textureURL);
        MainData.Locations = MainData.CurrentTour!.Locations = [.. Enumerable.Range(1, stops).Select(number =>
        {
            // Stops turn by 2.4 radians each, and their distance grows with the square root of the
            // number, so the area grows in step with the count: stop 100 lies 900 out, stop 200
            // about 1273.
            var (north, east) = MathF.SinCos(number * 2.4f);
            var place = centre.Moved(new Vector2(east, north) * 90 * MathF.Sqrt(number)).ToVector();
            return new Location { Id = $"{number}", lon = place.X, lat = place.Y, textureURL = picture };
        })];
        Stage.Find<TourMapFiller>()!.EndRoute();
    }

    private static void DragInCircle(int frame)
    {
        var (up, right) = MathF.SinCos(frame / 30f);
        var point = Viewport.Centre + new Vector2(right, up) * 300;
        // The drag before this one ended with the pointer still down, so it is let go where it is
        // before a new press at the centre. The move below then goes 300 to the right in the same
        // frame.
        if (frame == 0)
        {
            Pointer.Release(Pointer.Position);
            Pointer.Press(Viewport.Centre);
        }

        Pointer.Move(point);
    }
}
