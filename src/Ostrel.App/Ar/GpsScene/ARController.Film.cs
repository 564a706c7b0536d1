/*
 * Runs the second half of the course, from the tap on the frame to the search for the artefact.
 * StartVideo switches on the film's plane, whose ARVideo reports back through OnVideoOver. From
 * there pop-ups lead either through the photo or straight to GenerateArtefact. The methods pass
 * control on by setting currentState, which OnFrame reads to choose the work of each frame.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

// The film, and what follows it: the photo and the artefact.
public sealed partial class ARController
{
    private const string StartVideoStep = "StartVideo State.MainHotspot ";
    private const float VideoDistance = 3;
    private const float ArtefactDistance = 10;

    /// <summary>The film's plane, switched off until the frame is tapped.</summary>
    public SceneObject videoHotspot { get; set; } = null!;

    public Animator PhotoloopControls { get; set; } = null!;

    public SceneObject PhotoButton { get; set; } = null!;

    public SceneObject ArtefactMask { get; set; } = null!;

    /// <summary>The template for a preparation that brings none.</summary>
    public SceneObject Artefact { get; set; } = null!;

    /// <summary>
    /// Does nothing when there is no AR session.
    /// </summary>
    public static void FlipCamera()
    {
        if (ArSession.Current is { } session)
            session.Facing = session.Facing == CameraFacing.User ? CameraFacing.World : CameraFacing.User;
    }

    public void StartVideo()
    {
        Log.Info("StartVideo");
        // The film starts only from the lined-up frame; a second tap finds PlayingVideo and is
        // ignored.
        if (currentState != State.MainHotspot)
            return;
        Log.Info(StartVideoStep + 0);
        UI_Tour_GetInScroll.Instance?.ClosePopUpDespiteEvrything();
        Log.Info(StartVideoStep + 1);
        currentState = State.PlayingVideo;
        Record("armode - tap play button");
        Log.Info(StartVideoStep + 2);
        // The plane is placed once, 3 units along the view at the moment of the tap, and turned
        // towards the visitor.
        videoHotspot.Transform.Position = cam.Position + cam.Forward * VideoDistance;
        videoHotspot.Transform.LookAt(cam.Position);
        videoHotspot.Active = true;
    }

    /// <summary>
    /// One command with two meanings: it rewinds during the film and switches between the front and
    /// back camera during the photo. In other states it does nothing.
    /// </summary>
    public void RestartVideo()
    {
        if (currentState == State.PlayingVideo)
            videoHotspot.Require<ARVideo>().RestartVideo();
        else if (currentState == State.PhotoMechanics)
            FlipCamera();
    }

    /// <param name="wasShown">A film that could not be played is no visit, but the rest of the stop stays open.</param>
    public void OnVideoOver(bool wasShown)
    {
        if (wasShown)
        {
            Record("armode - end ar movie");
            // The array starts at 0 and the ids at 1. A film that was skipped also arrives here as
            // shown.
            MainData.playerData.LocationState[location.id - 1] = TourSaveData.Done;
            MainData.SaveProgress();
        }

        if (location.photoMechanics)
            ARPopUp.ChosePanelStateStatic(ARPopUpType.LetsPhoto, AcceptPhoto, DeclinePhoto);
        else
            OfferArtefact();
    }

    public void StartPhotoloop()
    {
        // Leaving PlayingVideo makes OnFrame hide the reset and skip buttons again, and makes
        // RestartVideo flip the camera.
        currentState = State.PhotoMechanics;
        PhotoloopControls.SetTrigger("ActivatePhoto");
        ARTooltip.HideTooltip();
    }

    public void DoScreenShot()
    {
        Record("photomode - takes any photo");
        StartRoutine(TakePhoto());
    }

    /// <summary>
    /// Ends the film and photo part and sets the artefact in front of the visitor. Both the offer
    /// after the film or photo and the exit from photo mode lead here.
    /// </summary>
    public void GenerateArtefact()
    {
        PhotoButton.Active = false;
        currentState = State.SearchingArtefact;
        LogGenerated(1, 2);
        ARTooltip.HideTooltip();
        videoHotspot.Destroy();
        // The photo may have left the session on the user's camera, but the search needs the view
        // of the surroundings.
        ArSession.Current?.Facing = CameraFacing.World;
        LogGenerated(3, 4, 5, 6);

        // The artefact appears 10 units along the view. Only the camera's Y angle is passed on, so
        // a tilted phone does not tilt the artefact.
        var place = cam.Position + cam.Forward * ArtefactDistance;
        // The template cannot be null here, provided OnStart has run to its end: it fills in the
        // scene's own Artefact when the preparation brought none.
        var artefact = config.Artefact!.Copy(place, Rotations.Euler(0, cam.EulerAngles.Y, 0))
            .Named(ARArtefact.Tag).Tagged(ARArtefact.Tag).Scaled(ModelScale).With(new ARArtefact()).With(new GroundFollower());
        LogGenerated(7, 8, 9, 10, 12, 13);
        artefact.Active = ArtefactMask.Active = true;
        ArtefactMask.Require<Animator>().SetTrigger("Activate");
        LogGenerated(14, 15, 16);
    }

    private static void LogGenerated(params int[] marks) => Array.ForEach(marks, mark => Log.Info($"Generate {mark} line"));

    private void WatchVideo()
    {
        // The button's TakesPointer doubles as the mark that this was already done, so the frame
        // is hidden and the buttons are shown in the film's first frame only. OnFrame must
        // therefore not hide the buttons while the film plays.
        if (!resetButton.TakesPointer)
        {
            arFrame.Toggle(false);
            ShowVideoButtons(true);
        }

        arVideoStatus.SetStatus(ARVideoStatus.Status.None);
    }

    private void AcceptPhoto()
    {
        Record("photomode - enter");
        PhotoloopControls.SetTrigger("ActivateCamera");
        StartPhotoloop();
    }

    private void DeclinePhoto()
    {
        Record("photomode - declines");
        OfferArtefact();
    }

    /// <summary>
    /// The first action starts the search, the second gives it up and returns to the tour.
    /// </summary>
    private void OfferArtefact() => ARPopUp.ChosePanelStateStatic(ARPopUpType.letsFindArtifact, GenerateArtefact, LoadMenu);

    private IEnumerator TakePhoto()
    {
        Texture? photo = null;
        // The picture arrives through the callback. If none came, photo is still null and nothing
        // is shared, but the canvas gets its full opacity either way.
        yield return Capture.Photograph(taken => photo = taken);
        canvasGroup.Opacity = 1;
        if (photo is not null)
            Capture.Share(photo, $"ostrel_{Capture.DateText()}.png");
    }

    /// <summary>
    /// Only feeds the debug label, and writes nothing once no object carries the artefact tag.
    /// </summary>
    private void ReportArtefactDistance()
    {
        if (Stage.FindByTag(ARArtefact.Tag) is { } artefact)
            SetDebugInfo(FormattableString.Invariant(
                $"Artefact distance: {Vector3.Distance(cam.Position, artefact.Transform.Position)}"));
    }
}
