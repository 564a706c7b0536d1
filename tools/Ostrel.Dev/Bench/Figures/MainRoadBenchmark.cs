using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>
/// From the launch to a finished stop with every frame drawn, and then to and fro between the map and the AR scene. The
/// frames before the first screen are part of the start-up, which has its own figure, and are listed apart.
/// </summary>
public sealed class MainRoadBenchmark : Benchmark
{
    private const double LongestFrame = 100;
    private const int RoundTrips = 50;

    public override async Task Measure()
    {
        await using var phone = await InstallWithWindow();
        await phone.Do(() => RealWindow.WatchFrames(LongestFrame));
        await phone.Launch();
        await phone.WaitInApp(() => Stage.Find<ScreensController>()?.MainScreen != null);
        var starting = await phone.Ask(TakeSlowFrames);
        Console.WriteLine($"Start-up, frames over {LongestFrame} ms before the first screen: {starting.Count}");
        starting.ForEach(frame => Console.WriteLine($"  {frame}"));

        await phone.SignIn();
        await phone.StartTour("Старый город");
        await phone.WalkTo(stop: 1);
        await phone.PlayScene();

        var slow = await phone.Ask(TakeSlowFrames);
        Report($"Main road, frames over {LongestFrame} ms", slow.Count, 0, "");
        slow.ForEach(frame => Console.WriteLine($"  {frame}"));

        var before = await phone.Ask(ResidentMegabytes);
        Report("Main road, resident memory", before, 450, "MB");

        for (var trip = 0; trip < RoundTrips; trip++)
        {
            await phone.WalkTo(stop: 1);
            await phone.Pass(0.5f);
            await phone.LeaveAr();
        }

        Report($"{RoundTrips} round trips between map and AR, growth", 100 * (await phone.Ask(ResidentMegabytes) / before - 1),
            10, "%");
    }

    private static List<SlowFrame> TakeSlowFrames()
    {
        List<SlowFrame> frames = [.. RealWindow.SlowFrames];
        RealWindow.SlowFrames.Clear();
        return frames;
    }

    private static double ResidentMegabytes() => Environment.WorkingSet / 1e6;
}
