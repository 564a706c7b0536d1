/*
 * Shows the overview of one tour and starts that tour. Open stores the tour in the static ThisTour
 * and asks the screen controller for this screen; OnLoading then runs FillOverview, which spreads
 * the tour's data over the labels, the gallery and the locations. ClickDemonButton checks the
 * visitor's state and hands over to StartTour, which records the tour as current before it loads
 * the tour scene. ThisTour has to be set before the screen loads, because filling reads it from
 * there, and so does the photo viewer for its number of photos.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A tour's overview, from which the tour is started.</summary>
public sealed class UI_OverviewFilling : OverviewScreen
{
    public const string Tag = "Overview";

    private const float LoadedProgress = 0.9f;

    /// <summary>
    /// Set from the moment a tour is being started until the attempt to load its scene has ended,
    /// so that a second tap in between starts nothing.
    /// </summary>
    private bool button_was_pressed;

    public static UI_OverviewFilling? Instance { get => field.OrNone(); internal set; }

    public static Tour? ThisTour { get; set; }

    public static string Header { get; set; } = "";

    /// <summary>Starts early what the tour scene will need, once a tour has been picked. The scene sets it as it builds.</summary>
    public Action PrepareTourScene { get; set; } = static () => { };

    public override string ScreenTag => Tag;

    public override ScreenPosition Position => ScreenPosition.AboveAll;

    public override char LeftIcon => Glyph.Back;

    public SceneObject LocationGO { get; set; } = null!;

    public Label LocationValue { get; set; } = null!;

    public SceneObject DescriptionGO { get; set; } = null!;

    public Overview_DescriptionController DescriptionValue => DescriptionGO.Require<Overview_DescriptionController>();

    public Overview_LocationHolder locationsHolder { get; set; } = null!;

    public UI_Gallery_Filler PhotoGrid { get; set; } = null!;

    public static void Open(Tour tour)
    {
        // A refused request must not swap the tour under an overview that is already on its way in.
        if (!ScreensController.Transaction)
            (ThisTour, Header) = (tour, tour.Images.Header);
        ScreensController.SetAboveScreen(Tag, AnimationJoint.normal, 0);
        // The screen may not have loaded yet, so it is looked for rather than taken from its instance.
        Stage.Find<UI_OverviewFilling>(includeInactive: true)?.PrepareTourScene();
    }

    public static IEnumerator LoadTourScene()
    {
        var loading = Stage.LoadInBackground(SceneNames.Tour);
        // Waits one frame per pass until progress reaches 0.9, and logs it as a share of that
        // mark: 0.45 is logged as 0.5.
        while (loading.Progress < LoadedProgress)
        {
            Log.Info(FormattableString.Invariant($"Scene Loading progress: {loading.Progress / LoadedProgress}"));
            yield return null;
        }
        Log.Info("Scene Loading is done");
    }

    public override void Init()
    {
        Instance = this;
        LocationService.Start();
        if (MainData.user.isLoggedIn && Owner.Tag == TutorialName)
            StartRoutine(CallTutorial());
        // Covers the case where the screen is initialised without a transition in progress; during
        // one, a second request is not made.
        if (!ScreensController.Transaction)
            ScreensController.SetAboveScreen(Tag, AnimationJoint.normal, 0);
    }

    public override void TopBumper_LeftButton_Click() => CloseOverview();

    public void FillOverview()
    {
        if (ThisTour is not { } tour)
            return;
        // The resolved tour is stored back, so that StartTour and the photo count use the same
        // object as the labels. Header keeps the value that Open gave it.
        ThisTour = tour = Resolve(tour);
        ShowHead(tour, Header);
        // Must precede SetGalleryURLs, which takes no arguments and so is not told here which tour
        // it is for.
        UI_Gallery_Filler.SetGallerySettings(tour.Id, tour.GalleryPics);
        PhotoGrid.SetGalleryURLs();
        locationsHolder.Init(tour);
        LocationValue.ShowOptional(tour.DescriptionText, LocationGO);
        DescriptionValue.Fill(tour.FullDescriptionText, hasLocations: tour.LocationsCount > 0);
    }

    /// <summary>Starts the tour for a visitor who is signed in and has a position and a connection.</summary>
    public void ClickDemonButton()
    {
        if (!MayAct())
            return;
        // The first failed check decides what the visitor sees: sign-in, then position, then
        // connection. A longitude or latitude of exactly 0 is taken to mean that there is no
        // position yet.
        if (!MainData.user.isLoggedIn)
            InviteToSignUp();
        else if (LocationService.Fix is { Longitude: 0 } or { Latitude: 0 })
            UI_Massage_PassFailed.SpawnMassage(false, Message("PassFail_GPSOff_Title"), Message("PassFail_GPSOff_Body"));
        else if (!CheckInternetConnection.CheckConnection())
            UI_Massage_PassFailed.ConnectionFail();
        else if (button_was_pressed)
            Log.Info("Double click detected!");
        else
            StartTour();

        static string Message(string term) => GetLocalization.GetTerm_fromScreens("PassFail", term);
    }

    public void CloseOverview()
    {
        if (!IsActive)
            return;
        // With no main screen beneath it, closing the overlay would leave nothing to return to, so
        // the shop becomes the main screen instead.
        if (ScreensController.MainIScreen is null)
        {
            Log.Info("OverviewFilling Changing main screen on shop");
            ScreensController.ChangeMainScreen(UI_ShopFiller.Tag, AnimationJoint.normal, 0);
            return;
        }

        Log.Info("Closing Overview, and set main screen active");
        ScreenController.Anim_Controller.DisableAnimation();
        CloseOverlay();
    }

    protected override void OnLoading() => FillOverview();

    private static Tour Resolve(Tour given)
    {
        // The record in MainData.Tours wins over the object passed in. An unknown id is logged and
        // the given tour is shown as it is, so the overview still opens.
        if (MainData.Tours.TryGetValue(given.Id, out var known))
            return known;
        Log.Error($"!!! Overview Fill Error !!! There is no such tour as {given.Id} in MainData.Tours!!! "
            + "But the tour object is still transmitted to the opening!!!");
        return given;
    }

    private void InviteToSignUp()
    {
        // The sign-up screen goes above this one, which is faded and not closed, so the overview
        // stays beneath it.
        ScreensController.SetAboveScreen("Preregistration", AnimationJoint.normal, 0);
        ScreenController.ChangeStatus(ScreenStatus.Fade);
    }

    private void StartTour()
    {
        button_was_pressed = true;
        // The scene is loaded inside the callback, because it needs the current tour to be set
        // first.
        MainData.SetCurrentTour(ThisTour?.Id, () =>
        {
            Log.Info("Tour set is done, let's change scene");
            try
            {
                Stage.Load(SceneNames.Tour);
            }
            catch (Exception error)
            {
                Log.Error("LoadingScene Exception: " + error);
            }
            // Reached after a failed load too, since the exception is caught above; otherwise the
            // start button would stay blocked.
            button_was_pressed = false;
        });
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        // Another overview may have registered itself in Init before this one is destroyed, and
        // its reference must survive.
        if (Instance == this)
            Instance = null;
    }
}
