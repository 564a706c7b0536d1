using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Ar;

/// <summary>The capture button of a photo loop or a placed object, in photo or in video mode.</summary>
public sealed class PhotoPanelController : ArStepScreen
{
    public const string Tag = "PhotoPanel";

    private ARVideoNew? arVideo;

    /// <summary>A request to go on from the current loop or placed object.</summary>
    public static bool skip { get; set; }

    public override string ScreenTag => Tag;

    public SceneObject PhotoButton { get; set; } = null!;

    public SceneObject VideoButton { get; set; } = null!;

    /// <summary>The capture button.</summary>
    public Button CurrentState { get; set; } = null!;

    public Icon CurrentIcon { get; set; } = null!;

    public PhotoBtnController photo { get; set; } = null!;

    public VideoBtnController video { get; set; } = null!;

    /// <summary>The capture button with the mode and skip buttons beside it.</summary>
    public SceneObject Controls { get; set; } = null!;

    public Label PhotoHint { get; set; } = null!;

    public Label VideoHint { get; set; } = null!;

    public Label RecordingHint { get; set; } = null!;

    /// <summary>Takes a photo on a tap, which video mode does not offer, and records a clip while held.</summary>
    public SceneObject QuickShutter { get; set; } = null!;

    public ReplayCam Clip { get; set; } = null!;

    private bool isVideoMode;

    public static void SkipButton(bool state) => skip = state;

    public void ChoosePhotoState() => SetMode(isVideo: false);

    public void ChooseVideoState()
    {
        ARPopUp.ChosePanelStateStatic(DialogPicture, Term("PhotoPanel_RecordingInstruction_Text"),
            Term("PhotoPanel_RecordingInstructionTitle_Text"),
            Term("PhotoPanel_RecordingInstructionButton_Text"), null, null, null);
        SetMode(isVideo: true);
    }

    public override void BindToStep()
    {
        arVideo = Stage.FindByTag(ArTag.Photo)?.Get<ARVideoNew>();
        ChoosePhotoState();
    }

    protected override void OnFrame()
    {
        ShowWhatIsOffered();
        if (!skip)
            return;
        skip = false;
        if (Controller.currentStep is TrackedObjectStep)
            Controller.MakeTransition(ArAction.Tap);
        else
            arVideo.OrNone()?.SkipVideo();
    }

    // While the held shutter records a clip, nothing else is offered: letting go ends the clip and shares it.
    private void ShowWhatIsOffered()
    {
        var isRecording = Clip.Get<CameraRecorder>() is { IsRecording: true };
        Controls.GetOrAdd<OpacityGroup>().Opacity = isRecording ? 0 : 1;
        QuickShutter.Active = !isVideoMode || isRecording;
        PhotoHint.Owner.Active = !isRecording && !isVideoMode;
        VideoHint.Owner.Active = !isRecording && isVideoMode;
        RecordingHint.Owner.Active = isRecording;
    }

    private void SetMode(bool isVideo)
    {
        isVideoMode = isVideo;
        (video.Enabled, photo.Enabled, VideoButton.Active, PhotoButton.Active) = (isVideo, !isVideo, !isVideo, isVideo);
        CurrentState.Rebind(isVideo ? video.StartPreparing : photo.DoScreenShot);
        CurrentState.Require<Picture>().Color = isVideo ? Color.Hex(0xFF0000) : Color.White;
        (CurrentIcon.Glyph, CurrentIcon.Color) = isVideo ? (Glyph.Video, Look.White) : (Glyph.Camera, Look.Indigo);
        ShowWhatIsOffered();
    }
}
