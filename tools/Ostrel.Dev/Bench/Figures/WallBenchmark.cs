/*
 * Times 600 frames of painting on the wall: Measure signs in, opens the wall and taps the start
 * and brush size controls, then Scribble sends the pointer one event a frame, and the figures are
 * reported only once the brush's texture shows that the strokes landed.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>Painting loops on the wall with the wide brush, a new stroke every second.</summary>
public sealed class WallBenchmark : Benchmark
{
    private const int Frames = 600;
    private const int StrokeFrames = 60;

    public override async Task Measure()
    {
        await using var phone = await InstallWithWindow();
        await phone.Launch();
        await phone.SignIn();
        await phone.GoToWall();
        await phone.Tap($"#{WallControls.StartPaint}");
        await phone.Tap($"#{WallControls.BrushSize}");

        var frames = await phone.Ask(() => RealWindow.Measure(Frames, Scribble));
        // Frames in which nothing was painted would still give figures, so the run fails unless
        // the texture's Version has passed 300, half of the 600 frames.
        if (!await phone.Ask(() => Stage.Find<PaintUIController>()!.Brush!.texture.Version > Frames / 2))
        {
            throw new PhoneException("The strokes missed the wall.");
        }

        Report(FormattableString.Invariant($"Painting, 99th percentile (median {frames.Median:0.#} ms)"), frames.Percentile99,
            FrameBudget, "ms");
    }

    private static void Scribble(int frame)
    {
        var point = Viewport.Centre + 250 * new Vector2(MathF.Cos(frame / 7f), MathF.Sin(frame / 11f));
        // Remainder 0 presses, 1 to 58 move and 59 releases, so consecutive frames close each
        // stroke before the next begins.
        Action<Vector2> act = (frame % StrokeFrames) switch
        {
            0 => Pointer.Press,
            StrokeFrames - 1 => Pointer.Release,
            _ => Pointer.Move,
        };
        act(point);
    }
}
