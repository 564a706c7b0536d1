using Ostrel.App.Ar;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

public sealed class ArWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.StartTour("Старый город|Old Town");
        await Phone.WalkTo(stop: 1);
        await Phone.WaitFor("00:01");
        await Pass(1);
        await Phone.WaitFor("00:02");
        // The film is measured as it plays for the fourth time, once the runtime has compiled again what each of its frames
        // runs, which takes longer than the film: measured on first sight, the compiler's seconds would be counted as its.
        for (var again = 0; again < 3 && IsStanding; again++)
        {
            await Pass(5);
            await Phone.Tap($"#{ArControls.Repeat}");
            await WaitFor("00:02");
        }

        await Shot(VideoPanelController.Tag, settle: false, film: true);
        await Phone.PlayStep();
        await Screen(EmptyPanelController.Tag);
        await Phone.Tap($"#{BarControls.RightButton}");
        await Shot("ExitQuestion");
        await Phone.Tap($"#{DialogControls.SecondButton}");

        // No control leads to the exit screen.
        await Phone.Do(() => ScreensController.ChangeMainScreen(ExitPanelController.Tag, AnimationJoint.none, 0));
        await Screen(ExitPanelController.Tag);
        await Phone.Tap($"#{ArControls.LeaveStep}");

        await Phone.WalkTo(stop: 3);
        // The photo of this stop is a looping film.
        await Screen(PhotoPanelController.Tag, film: true);
        await Phone.Tap($"#{ArControls.VideoMode}");
        await Shot("PhotoPanel-recording-hint", film: true);
        await Phone.Tap($"#{DialogControls.FirstButton}");
        await Shot("PhotoPanel-video", film: true);
        await Phone.Tap($"#{ArControls.PhotoMode}");

        // The quick shutter records while it is held, and offers nothing else meanwhile.
        var shutter = await Phone.Find($"#{ArControls.QuickShutter}");
        await Phone.Do(() => Pointer.Press(shutter));
        await Phone.WaitInApp(() => Stage.Find<ReplayCam>()!.Get<CameraRecorder>() is { IsRecording: true });
        await Pass(1);
        // The ring of the held shutter fills in every frame.
        await Shot("PhotoPanel-recording", settle: false, film: true, everyFrame: true);
        await Phone.Do(() => Pointer.Release(shutter));
        await Phone.WaitInApp(() => Stage.Find<ShareSheet>() is not null);
        await Shot("ShareSheet-clip", film: true);
        await Phone.Tap($"#{ShareSheetControls.Cancel}");
        await Phone.WaitInApp(() => Stage.Find<ShareSheet>() is null);
        await Phone.Tap($"#{ArControls.QuickShutter}");
        await Phone.WaitInApp(() => Stage.Find<ShareSheet>() is not null);
        await Shot("ShareSheet-photo", film: true);
        await Phone.Tap($"#{ShareSheetControls.Cancel}");
        await Phone.WaitInApp(() => Stage.Find<ShareSheet>() is null);
        await Phone.LeaveAr();

        await Phone.WalkTo(stop: 4);
        await Phone.PlayStep();
        await Screen(AudioPanelControl.Tag);
    }
}
