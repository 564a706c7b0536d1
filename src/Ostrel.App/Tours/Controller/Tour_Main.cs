using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>The map's screen. The map lies beneath it and takes the touches.</summary>
public sealed class Tour_Main : ScreenBase
{
    public override string ScreenTag => "Tour_Main";
    public override string Name => TourMapState.TourName;
    public override char RightIcon => Glyph.Close;

    public TourController Controller { get; set; } = null!;

    public override void TopBumper_RightButton_Click() => OpenOverview(BeginLeaving("Loading_TourMain"));

    /// <summary>What the back button of each other screen of the tour does.</summary>
    internal static void Return() => ScreensController.ChangeMainScreen("Tour_Main", AnimationJoint.byTimer, 0.3f);

    /// <summary>Drops the goal, covers the scene and answers the id of the tour that is being left.</summary>
    internal static string BeginLeaving(string loadingTerm)
    {
        MainData.CurrentLocation = null;
        UI_LoadingManager.ActivateWithTerm(loadingTerm);
        TourAnalytics.RecordVisit("tour - cancel");
        return MainData.CurrentTourId;
    }

    internal static void OpenOverview(string tourId)
    {
        Log.Info("CONTROL LAYER trying open tour " + tourId);
        ControlLayer.FakeDeeplink_Tour_Menu(tourId);
    }

    protected override void OnAppearing() => Controller.DockPlayerAtTop();

    protected override void OnFading() => Controller.DockPlayerAtBottom();
}
