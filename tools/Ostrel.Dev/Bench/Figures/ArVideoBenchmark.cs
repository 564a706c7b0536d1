using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>
/// The first stop of the old town while its video plays: the street, the decoded film and the player's controls.
/// </summary>
public sealed class ArVideoBenchmark : Benchmark
{
    private const int Frames = 300;

    public override async Task Measure()
    {
        await using var phone = await InstallWithWindow();
        await phone.Launch();
        await phone.SignIn();
        await phone.StartTour("Старый город");
        await phone.WalkTo(stop: 1);
        await phone.WaitForScreen(VideoPanelController.Tag);

        // Waiting for the panel to settle uses up seconds of a short film: start it again, so that it outlasts the frames.
        await phone.Tap($"#{ArControls.Repeat}");
        await phone.WaitInApp(() => Stage.Find<ARVideoNew>()?.vp is { IsPlaying: true, Position: > 0 });

        var frames = await phone.Ask(() => RealWindow.Measure(Frames, LookAround));
        if (!await phone.Ask(() => Stage.Find<ARVideoNew>()?.vp?.IsPlaying == true))
        {
            throw new PhoneException("The video ended before the measurement did.");
        }

        Report("AR video step", frames, timesFloor: 10);
    }

    private static void LookAround(int frame) => Visitor.Look(0.1f * MathF.Cos(frame / 40f), 0);
}
