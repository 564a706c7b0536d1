/*
 * Runs the tour's scene from its start. OnEnabled raises TransationOn and leaves a routine waiting
 * to switch the animator off. OnStart sets the title and, given a logged-in user and a current
 * tour, begins the file checks and then StartTourCanvas. That docks the player, has a linked
 * location opened after the checks, and shows the map's tutorial once the downloads are through.
 */
using System.Collections;
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Opens the tour's scene: fetches its files, then shows a linked location or the map's tutorial.</summary>
public sealed partial class TourController : Component
{
    private const int LinkedLocationZoom = 18;
    private const string MapTutorial = "tour_map";

    /// <summary>Set until the opening animation has played.</summary>
    public static bool TransationOn { get; set; }

    public SceneObject TopBumper { get; set; } = null!;

    public Animator ThisAnimator { get; set; } = null!;

    public UI_Tour_TopBumperController topBumperController => TopBumper.Require<UI_Tour_TopBumperController>();

    public IEnumerator StartTourCanvas()
    {
        ChangeOnMain();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // The tutorial is only for a training tour, and only while wasTrained does not yet list
        // it.
        if (!TourMapState.IsTrainingTour || MainData.playerData.wasTrained.Contains(MapTutorial))
        {
            Log.Info("Это не тур обучения, или данный экран уже был показан");
            yield break;
        }

        // The hints would be spent unseen beneath the loading overlay.
        yield return Wait.While(() => IsCheckingFiles);
        yield return Tut_Actiivate.ShowOnce(MapTutorial, delay: 1);
    }

    public IEnumerator TurnOffAnimator()
    {
        // The flag falls when the opening clip ends and calls TurnOffTransaction on
        // UI_Tour_TurnOffTransaction.
        yield return Wait.While(() => TransationOn);
        ThisAnimator.Enabled = false;
    }

    public static IEnumerator OpenLocation(string location_id)
    {
        // An id that matches no location leaves the map where it is, and the routine carries on.
        if (MainData.Locations.Find(stop => stop.Id == location_id) is { } location)
            MapView.Current?.Show(location.Position, LinkedLocationZoom);
        Log.Info("MarkerTracker count of objects in list of markers " + MarkerTracker.StaticList.Count);
        yield return Wait.Until(() => ScreensController.MainScreenStatus == ScreenStatus.OnScreenActive);
        foreach (var tracker in MarkerTracker.Following(location_id))
        {
            Log.Info("MarkerTracker find necessary marker");
            tracker.OnPinClick();
        }

        Log.Info("MarkerTracker end of markers tracking");
        ControlLayer.ClearDatas();
    }

    protected override void OnEnabled()
    {
        // Raised before the routine starts, as the wait would otherwise find it false and switch
        // the animator off before the opening has played.
        TransationOn = true;
        StartRoutine(TurnOffAnimator());
    }

    protected override void OnStart()
    {
        Log.Info("Tour was started! START function initialized.");

        // Whatever goes wrong next, the close button stays, and with no downloads under way it leaves at once.
        topBumperController.SetInDefault(TourMapState.TourName);
        if (!MainData.user.isLoggedIn || MainData.CurrentTour is null)
        {
            Log.Error(MainData.user.isLoggedIn ? "Tour Choice error!" : "Unexpected Log Out!");
            return;
        }

        // Has to come before StartTourCanvas: while IsCheckingFiles is false, CheckAllFiles ends
        // without its callback, and a linked location would not open.
        BeginChecks();
        botBumperController.ActivateBotButtons(true);
        StartRoutine(StartTourCanvas());
        TourAnalytics.RecordVisit("tour - enter");
    }

    /// <summary>
    /// IsCheckingFiles turns false with this, even if some flags are still unset.
    /// </summary>
    protected override void OnDisabled() => haveChecksBegun = false;
}
