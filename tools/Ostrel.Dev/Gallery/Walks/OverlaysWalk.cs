/*
 * Brings up each overlay in turn and clears it away before the next, since one left open would
 * cover what the walk taps afterwards. Some come from taps, the rest are called up directly in the
 * app. The loading overlay is never dismissed, so it has to stay last.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>What any screen may have over it: a hint, the carousel, the messages and the loading overlay.</summary>
public sealed class OverlaysWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.Tap("Квартал художников|Painters’ Quarter");
        await Phone.WaitInApp(() => Tut_Actiivate.Instance!.TutCanvas.Active);
        await Shot("Tutorial");
        await Phone.TapThroughTutorial();

        await Phone.Tap("Театр кукол|Puppet Theatre");
        await Phone.WaitForScreen("PopUp");
        // The pop-up's screen can be there while loading still goes on, and the loading overlay
        // would then be in the picture.
        await Phone.WaitInApp(() => !UI_LoadingManager.LoadingProcessing);
        await Shot("PopUp");
        await Phone.Do(() => Stage.Find<PopUp_UI_Controller>()!.scrollSnapper.GoTo(2));
        await Shot("PopUp-last");
        await Phone.Tap($"#{BarControls.TopNav}/{BarControls.TopNavClose}");

        // Without GPS, starting the tour ends in the failure message that is wanted here.
        await Phone.Gps(false);
        await Phone.Tap($"#{TourControls.Start}");
        await Phone.WaitFor($"#{DialogControls.FailButton}");
        await Shot("Failure");
        await Phone.Tap($"#{DialogControls.FailButton}");
        await Phone.Do(() => UI_Massage_PassFailed.ConnectionFail());
        await Shot("NoConnection");
        await Phone.Tap($"#{DialogControls.SuccessButton}");

        await Phone.Do(() => UI_LoadingManager.ActivateWithTerm("Loading_LongLoading"));
        await Shot("Loading-long", everyFrame: true);
    }
}
