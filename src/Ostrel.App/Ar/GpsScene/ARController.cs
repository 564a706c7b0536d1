/*
 * Sets up the scene, drives it frame by frame and leads out of it. OnStart takes the chosen
 * location and its prepared files, places the letter, opens the pop-up and starts the location
 * service. OnFrame then hands each frame to the method for currentState, while taps and pop-ups
 * move that state on. Every way back to the tour from inside the scene ends in LoadMenu, which
 * sets isLeaving and so stops the frame work.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>
/// The GPS-anchored scene, which has one fixed course: walk to the letter, line up the frame, watch the film, take a photo
/// and find the artefact. This file holds its set-up and its way out.
/// </summary>
public sealed partial class ARController : Component
{
    public const string Texts = "GpsScene";

    /// <summary>
    /// Names of up to 19 characters are shown whole. Longer ones keep 17 and get three dots, 20 in
    /// all.
    /// </summary>
    private const int LongestName = 19;
    private const int CutName = 17;

    private ARConfig config = null!;
    private Location location = null!;
    /// <summary>
    /// The tour loads in the background, so this scene may go on running for a while. The flag
    /// keeps OnFrame idle and a second LoadMenu from loading again.
    /// </summary>
    private bool isLeaving;

    public enum State { Initialization, Navigation, MainHotspot, PlayingVideo, SearchingArtefact, PhotoMechanics }

    public static ARController? Current => Stage.Find<ARController>();

    public static UI_DoublePopUp? PopUp { get => field.OrNone(); internal set; }

    public State currentState { get; private set; }

    public OpacityGroup canvasGroup { get; set; } = null!;

    public UI_AR_BluePanel BluePanel { get; set; } = null!;

    public OpacityGroup resetButton { get; set; } = null!;

    public OpacityGroup skipButton { get; set; } = null!;

    public Label debugInfo { get; set; } = null!;

    private static Transform cam => Camera.Main!.Transform;

    /// <summary>A listener for loaded scenes. Only one scene is loaded at a time, so unloading this one means the tour.</summary>
    public static void UnloadARScene(string scene)
    {
        if (scene != SceneNames.Gps)
            return;
        // The listener takes itself off, so one subscription serves one loading of the GPS scene.
        Stage.SceneLoaded -= UnloadARScene;
        Stage.Load(SceneNames.Tour);
    }

    public void Record(string name) => TourAnalytics.RecordAt(location.Id, name);

    public void SetDebugInfo(string text) => debugInfo.Text = text;

    public void turnOffResetAndSkipButtons() => ShowVideoButtons(false);

    /// <summary>
    /// Chooses among three ways out. An artefact already found brings congratulations, unless the
    /// exit is forced; a forced exit from photo mode still offers the search; anything else asks
    /// whether to leave.
    /// </summary>
    public void ShowExitPopup(bool forceExit)
    {
        if (!forceExit && MainData.playerData.ArtifactState[location.id - 1] > 0)
        {
            ARPopUp.ChosePanelStateStatic(ARPopUpType.Congratulation, LoadMenu, null);
        }
        else if (forceExit && currentState == State.PhotoMechanics)
        {
            Record("photomode - exit");
            ARPopUp.ChosePanelStateStatic(ARPopUpType.letsFindArtifact, GenerateArtefact, AskToLeave);
        }
        else
        {
            AskToLeave();
        }
    }

    public void LoadMenu()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        // The controller keeps its own reference in location, so its methods still work after
        // this.
        MainData.CurrentLocation = null;
        ArSession.Current?.Restart();
        Stage.LoadInBackground(SceneNames.Tour);
    }

    protected override void OnStart()
    {
        // Both the location and the letter's template are required; the pattern also rejects a
        // preparation whose LocMainPoint is null.
        if (MainData.CurrentLocation is not { } current || ARConfig.Current is not { LocMainPoint: not null } prepared)
        {
            Log.Error("The GPS scene needs a chosen location and its downloaded files.");
            // LoadMenu does not touch location or config, so it can run before they are set.
            LoadMenu();
            return;
        }

        (location, config) = (current, prepared);
        // Gives GenerateArtefact a template to rely on.
        config.Artefact ??= Artefact;
        Record("armode - enter");
        GenerateMainHotspot();
        // The windows use delta as it is now; a later change of delta does not move them.
        SetHeadingWindows((int)config.ActivationAngle);
        OpenPopUp();
        turnOffResetAndSkipButtons();
        activationDistance = location.maskActivationDistance;
        Log.Info("MAD activationDistance =" + location.maskActivationDistance);
        LocationService.Start();
    }

    protected override void OnFrame()
    {
        // Waits for the letter to be placed and for the location service to run, so the state
        // stays at Initialization until then.
        if (isLeaving || !mainHotSpotInitialized || !LocationService.IsRunning)
            return;
        var distance = DistanceToHotspot();
        // Holds for the walk only, once the trail has been laid: ActivateMainPoint clears the
        // flag, and from then on distance no longer ends the visit.
        if (navPointInitialized && distance > LeavingShare * location.activationDistance)
        {
            LoadMenu();
            return;
        }

        // The film is the exception because WatchVideo shows the buttons once and takes their
        // state as its mark.
        if (currentState != State.PlayingVideo)
            turnOffResetAndSkipButtons();
        // PhotoMechanics has no work of its own per frame.
        switch (currentState)
        {
            case State.Initialization: BeginNavigation(); break;
            case State.Navigation: Navigate(distance); break;
            case State.MainHotspot: FollowHeading(Compass.Heading); break;
            case State.PlayingVideo: WatchVideo(); break;
            case State.SearchingArtefact: ReportArtefactDistance(); break;
        }
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens(Texts, $"{Texts}_{name}");

    /// <summary>
    /// Without a FileManager the callback does not run.
    /// </summary>
    private static void FetchMedia(string key, Action<string?> then) =>
        FileManager.Instance?.LoadFile("", key, then, CacheFolder.Media);

    private void OpenPopUp()
    {
        // The pop-up may still be switched off, so inactive objects are searched too.
        var popUp = PopUp = Stage.Find<UI_DoublePopUp>(includeInactive: true)!;
        string name = location.Name;
        popUp.NameLocation.Text = name.Length > LongestName ? name[..CutName] + "..." : name;
        popUp.AddressLocation.Text = location.Address;
        popUp.Owner.Active = true;

        // No scenario lists these two pictures, so they are not among the prepared files.
        FetchMedia($"Tour-{MainData.CurrentTourId}/Locations/{location.Id}/MaskImage.png", path =>
            popUp.OrNone()?.imageLocation.Require<UI_Image_AutoScale>().SetWithoutFrame(Utils.LoadSprite(path)));
        FetchMedia(AR_PopUpArtifacts.PictureKeyOf(location), _ => { });
    }

    /// <summary>
    /// Opacity and touch change together, so a hidden button cannot take taps.
    /// </summary>
    private void ShowVideoButtons(bool shown)
    {
        (resetButton.Opacity, resetButton.TakesPointer) = (shown ? 1 : 0, shown);
        (skipButton.Opacity, skipButton.TakesPointer) = (shown ? 1 : 0, shown);
    }

    /// <summary>
    /// Leaving is the panel's second action; the first does nothing.
    /// </summary>
    private void AskToLeave() => ARPopUp.ChosePanelStateStatic(ARPopUpType.ExitQuestion, null, () =>
    {
        LoadMenu();
        // Works after LoadMenu, because Record reads the controller's own location and not
        // MainData.CurrentLocation.
        Record("armode - exit");
    });
}
