using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Leaves the tour after its pop-up, its downloads and the closing animation have ended.</summary>
public sealed class UI_Tour_CloseButton : Component
{
    public UI_AnimatorController AnimController { get; set; } = null!;

    public Animator ThisAnim => AnimController.Require<Animator>();

    public UI_Tour_GetInScroll? PopUpHandler => UI_Tour_GetInScroll.Instance;

    public void CloseClick()
    {
        var tourId = Tour_Main.BeginLeaving("Loading_CheckEverything");
        if (UI_Tour_GetInScroll.HaveContent)
            PopUpHandler?.ClosePopUpDespiteEvrything();
        ThisAnim.Enabled = true;
        var covered = false;
        AnimController.AddActionOnYellowLight(() => covered = true);
        AnimController.NeedNew(2);

        // This button is switched off with the map's screen, which may be fading already; the curtain stays.
        AnimController.StartRoutine(WaitNextGreen(() => AnimController.StartRoutine(Leave(tourId, () => covered))));
    }

    public static IEnumerator WaitNextGreen(Action action)
    {
        var tour = Stage.Find<TourController>();
        yield return Wait.While(() => UI_Tour_GetInScroll.TranscationStarted || tour?.IsCheckingFiles == true);
        yield return null;
        yield return null;
        UI_LoadingManager.DeactivateLoading();
        action();
    }

    // The curtain stays over the map until the menu takes the scene's place: lifting it first would show the map again
    // between the curtain and the overview.
    private static IEnumerator Leave(string tourId, Func<bool> covered)
    {
        yield return Wait.Until(covered);
        MainData.SetCurrentTour(null, () =>
        {
            Log.Info("CurrentTour Disabled!");
            Tour_Main.OpenOverview(tourId);
        });
    }
}
