namespace Ostrel.Dev;

/// <summary>The interface on its own: a list of photo cards, scrolled and at rest.</summary>
public sealed class InterfaceBenchmark : Benchmark
{
    private const int Cards = 40;

    public override async Task Measure()
    {
        await using var phone = await InstallWithWindow();
        await phone.Do(() => Stage.Add(CardList()));

        Report("Scrolling photo cards", await phone.Ask(() => RealWindow.Measure(frames: 600, Scroll)), timesFloor: 5);

        var rest = await phone.Ask(() => RealWindow.MeasureRest(seconds: 3));
        Report("At rest, frames drawn", rest.FramesDrawn, 0, "");
        Report("At rest, share of a core", rest.PercentOfCore, 5, "%");
        Report("At rest, allocated a frame", rest.BytesPerFrame, 1024, "bytes");
    }

    private static void Scroll(int frame)
    {
        if (frame % 8 == 0)
        {
            Pointer.Wheel(Viewport.Centre, new Vector2(0, -1));
        }
    }

    private static SceneObject CardList() => throw new NotImplementedException();
}
