/*
 * Plays the AR scene by script, through the same taps, drags and walks a visitor would make.
 * PlayScene repeats PlayStep until the app has no current location. PlayStep picks the method for
 * the step's kind and then waits for the step's id to change. The methods wait for a screen,
 * control or object before they act on it, so their order follows the app's own.
 */
using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    /// <summary>The id of the scenario's current step; 0 outside the AR scene.</summary>
    public Task<int> StepId() => Ask(() => ARControllerNew.InScene?.currentStep?.id ?? 0);

    /// <summary>
    /// Outside the scene the kind is null, which equals no kind, so the wait goes on until the
    /// scene is there.
    /// </summary>
    [Command("Waits until the AR scene is at a step of this kind.")]
    public Task WaitForStep(ScenarioStepType kind) =>
        WaitInApp(() => ARControllerNew.InScene?.currentStep?.type == kind, $"a {kind} step");

    [Command("Plays the current AR step as a visitor would. A quiz gets its first answers.")]
    public async Task PlayStep()
    {
        await WaitInApp(() => ARControllerNew.InScene?.currentStep is not null);
        // The id is noted before acting, because the wait at the end compares against it.
        var (id, kind) = (await StepId(), await Ask(() => ARControllerNew.InScene!.currentStep!.type));
        await (kind switch
        {
            ScenarioStepType.PlayVideo => TapOn("VideoPanel", $"#{ArControls.Skip}"),
            ScenarioStepType.PlayAudio => TapOn("AudioPanel", $"#{ArControls.Skip}"),
            ScenarioStepType.Photo => HoldToSkip(),
            ScenarioStepType.Object => Collect(),
            ScenarioStepType.TrackedObject => PlaceAndSkip(),
            ScenarioStepType.Popup => Tap($"#{DialogControls.FirstButton}"),
            ScenarioStepType.Quiz => AnswerAtRandom(id),
            ScenarioStepType.SendMessage => SendCard(),
            _ => LeaveAr(),
        });
        // Leaving the scene ends the wait as well, since a null id also differs from the noted
        // one.
        await WaitInApp(() => ARControllerNew.InScene?.currentStep?.id != id, $"step {id} to end");
    }

    [Command("Plays the AR scene to its end and waits for the tour's map.")]
    public async Task PlayScene()
    {
        await WaitForScreen(SceneNames.Ar);
        // A step that ends may be followed by another, so the location is asked for again after
        // each. The loop ends once the app has cleared it.
        while (await Ask(() => MainData.CurrentLocation is not null))
        {
            await PlayStep();
        }

        await WaitForTourMap();
    }

    [Command("From the catalogue: starts the museum's tour and opens the AR scene of a hall.")]
    public async Task EnterHall(int hall)
    {
        await StartTour("Морской музей|Maritime Museum");
        await OpenStop(hall);
        await Tap($"#{TourControls.StartLocation}");
        await WaitForScreen(SceneNames.Ar);
    }

    /// <summary>
    /// The first tap brings up the question and the second answers it. PlayStep also comes here for
    /// kinds of step that it has no other way to play.
    /// </summary>
    [Command("Leaves the AR scene through its exit question.")]
    public async Task LeaveAr()
    {
        await Tap($"#{BarControls.RightButton}");
        await Tap($"#{DialogControls.FirstButton}");
        await WaitForTourMap();
    }

    [Command("In a tracked step: finds the ground, holds the aim on the target, and drops the silhouette.")]
    public async Task DropSilhouette()
    {
        await WaitFor($"#{ArControls.Aim}");
        await Do(() => Visitor.Face(Visitor.Heading, -25));
        await WaitInApp(() => Stage.Find<ArPlane>() is not null);
        // The aim is set again at every check, until the silhouette exists. The target may not be
        // there at first, in which case that check only looks for the silhouette.
        await Do(() => Driver.Until(() =>
        {
            if (Stage.Find(PlaneTrackingOnbordingController.TargetName) is { } target)
                ArSession.Current!.AimAt(target.Transform.Position);
            return Stage.Find<SiluetController>() is not null;
        }, "the silhouette"));
        await Pass(1);
        await WaitFor($"#{ArControls.PlaneGuideDrop}");
        // A quick drag over 400 pixels drops the silhouette; the limiter that the next line waits
        // for shows that the object has been placed.
        await Drag(new Vector2(540, 1200), new Vector2(540, 800), seconds: 0.15f);
        await WaitInApp(() => Stage.Find<PinchScaleLimiter>() is not null);
    }

    /// <summary>
    /// Expects the silhouette to be dropped already. It ends on the photo panel, which is where
    /// HoldToSkip starts.
    /// </summary>
    public async Task ConfirmPlacement()
    {
        await Tap(Viewport.Centre);
        await Tap($"#{ArControls.PlaneGuideDone}");
        await WaitForScreen(PhotoPanelController.Tag);
    }

    public async Task HoldToSkip()
    {
        await WaitForScreen(PhotoPanelController.Tag);
        await Hold($"#{ArControls.Skip}", seconds: 3.2f);
    }

    public async Task SendCard()
    {
        await Fill($"#{BusinessCardControls.Company}", "Порт <Вельмарра>");
        await Fill($"#{BusinessCardControls.Email}", Email);
        await Fill($"#{BusinessCardControls.Phone}", Number);
        await Tap($"#{BusinessCardControls.Send}");
    }

    /// <summary>
    /// Video and audio panels use the same skip control, so the right screen has to be up before
    /// the tap.
    /// </summary>
    private async Task TapOn(string screen, string what)
    {
        await WaitForScreen(screen);
        await Tap(what);
    }

    private async Task PlaceAndSkip()
    {
        await DropSilhouette();
        await ConfirmPlacement();
        await HoldToSkip();
    }

    private async Task Collect()
    {
        await WaitForScreen(EmptyPanelController.Tag);
        // The hint tells what makes the object appear: aiming at the poster or walking to the
        // target. With any other hint, or no quest, the object is simply awaited.
        switch (await Ask(() => ARControllerNew.InScene!.CurrentQuest?.Hint))
        {
            case "Marker":
                await AimAtPoster();
                break;
            case "Walk":
                await WalkTo(await Ask(() => ARControllerNew.InScene!.gps.Target));
                break;
        }

        await WaitInApp(() => ARControllerNew.InScene!.CreatedObject is not null);
        // From more than 15 units away, the visitor first walks to a point 4 short of the target
        // on the second axis, and only then taps. At exactly 15 the tap follows at once.
        if (await Ask(() => Vector3.Distance(ARControllerNew.InScene!.CreatedObject!.Transform.Position,
            ARControllerNew.InScene.arCamera.Transform.Position)) > 15)
            await WalkTo(await Ask(() => ARControllerNew.InScene!.gps.Target.Moved(new Vector2(0, -4))));
        await TapObject(ArTag.Tap);
    }

    private async Task AnswerAtRandom(int step)
    {
        await WaitForScreen("Quiz");
        // The step is asked for again after each answer, so the number of questions need not be
        // known. StepId gives 0 outside the scene, which ends the loop too.
        while (await StepId() == step)
        {
            await Tap($"#{TourControls.Answer}");
            await Tap($"#{TourControls.Submit}");
            await Tap($"#{TourControls.Submit}");
        }
    }
}
