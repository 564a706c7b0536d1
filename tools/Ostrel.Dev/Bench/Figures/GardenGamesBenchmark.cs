/*
 * Gives each game a phone of its own, so that nothing one game leaves behind weighs on the next.
 * The shared routine goes to the stop, lets the caller's action bring the game to the wanted
 * moment, and then times 600 frames. The 99th percentile is held to the frame budget, while the
 * median is only printed in the name.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Devices;

namespace Ostrel.Dev;

/// <summary>The games of the Captain's Garden, each in a busy moment, while the visitor looks around.</summary>
public sealed class GardenGamesBenchmark : Benchmark
{
    private const int Frames = 600;

    public override async Task Measure()
    {
        await Measure("Spice House", stop: 1, phone => phone.ChooseRegion(0));
        await Measure("Memory Walk, a film playing", stop: 2, async phone =>
        {
            await phone.OpenSphere(6);
            await phone.Tap($"#{GameArchiveControls.PlayButton}");
        });
        await Measure("Green Maze", stop: 3, phone => phone.Pass(1));
        await Measure("Inventions, two things picked", stop: 4, phone => phone.PickThings("wheel,pan"));
        await Measure("Emotions", stop: 5, phone => phone.Feel(GameArchiveControls.Love));
    }

    private async Task Measure(string game, int stop, Func<Phone, Task> begin)
    {
        await using var phone = await InstallWithWindow();
        await phone.Launch();
        await phone.SignIn();
        await phone.GoToGame(stop);
        await begin(phone);
        var frames = await phone.Ask(() =>
        {
            // Read once before the first frame, so that the view swings 20 to each side of where
            // the game left the visitor; a full swing takes about 251 frames.
            var ahead = Visitor.Heading;
            return RealWindow.Measure(Frames, frame => Visitor.Face(ahead + 20 * MathF.Sin(frame / 40f), pitch: 0));
        });
        Report(FormattableString.Invariant($"{game}, 99th percentile (median {frames.Median:0.#} ms)"), frames.Percentile99,
            FrameBudget, "ms");
    }
}
