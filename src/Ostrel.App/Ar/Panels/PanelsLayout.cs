/*
 * Builds the camera view's screens as trees of scene objects. Each step screen has a private
 * builder that creates its controller through Kit.Screen and fills the controller's control
 * properties while the tree is laid out, so the controller can later drive those labels, bars and
 * buttons directly. Steps runs the builders and only then gives each screen the scene's player.
 * Taps reach the controllers through delegates, while the held buttons carry press components that
 * set static flags which the video and photo screens read in their OnFrame.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The screens that lie over the camera view.</summary>
public static class PanelsLayout
{
    private const float ShutterSize = 204;
    private const float HoldGauge = 15;
    private const int NeedleSide = 72;

    private static Color Glass => Look.Ink.WithAlpha(0.82f);

    // A compass needle: a dark head that points, and a white tail, so that it cannot be read backwards.
    private static readonly Ahead<Texture> NeedleDrawing =
        new(() => Texture.FromSvg(PackagedAssets.ReadText("Ar/needle.svg"), NeedleSide));

    /// <summary>The screens of the scenario's steps, each acting on the scene's own player.</summary>
    public static IEnumerable<SceneObject> Steps(ARControllerNew controller, VideoBtnController recorder)
    {
        SceneObject[] panels = [Empty(), Video(), Photo(recorder), Audio(), Exit()];
        // The player is set after the trees exist, so a builder must not read Controller. It can
        // bind methods such as AudioPanelControl.Skip, since they read it only when tapped.
        foreach (var panel in panels)
            panel.Require<ArStepScreen>().Controller = controller;
        // This is a finished array, not a lazy sequence, so going through it twice yields the same
        // screens and builds nothing again.
        return panels;
    }

    /// <summary>
    /// Only the inner picture is the Needle, so the gold disc stays still while OnFrame turns the
    /// drawing. The inset of 18 on both sides leaves 108 - 36 = 72, the side at which the needle is
    /// drawn. The strip starts hidden and without a task text, because OnFrame shows it and fills
    /// the text once there is a quest.
    /// </summary>
    private static SceneObject Empty() => Kit.Screen<EmptyPanelController>(screen => screen.HintPill = Pill(
        Kit.Box(screen.Needle = Kit.Image(NeedleDrawing.Value).Filling(18).Owner).Backed(Look.Gold, Picture.Round)
            .Sized(108, 108),
        Advice(screen.HintText = Kit.Strong(), "EmptyPanel_Controls")).Named("Hint").Untouchable().Hidden(), Ground.Clear);

    /// <summary>
    /// The winding button has no tap action, since RewindButton works by press and release. Skip
    /// only sets a static flag, which the screen's next OnFrame takes up and clears.
    /// </summary>
    private static SceneObject Video() => Kit.Screen<VideoPanelController>(screen => Player(
        screen.VideoTime = Kit.Strong(), screen.ProgressBar = Kit.Fill(Look.Gold),
        TextButton("VideoPanel_RepeatButton_Text", Glyph.Repeat, screen.Repeat).Named(ArControls.Repeat),
        Round(Glyph.Forward, null).Named(ArControls.Rewind).With(new RewindButton()),
        TextButton("VideoPanel_Skip", Glyph.Skip, VideoPanelController.SkipButton).Named(ArControls.Skip)), Ground.Clear);

    /// <summary>
    /// The middle place holds a plain icon, as sound has no winding here. Unlike the video's, this
    /// Skip calls the player at once, without a flag.
    /// </summary>
    private static SceneObject Audio() => Kit.Screen<AudioPanelControl>(screen => Player(
        screen.AudioTime = Kit.Strong(), screen.ProgressBar = Kit.Fill(Look.Gold),
        TextButton("AudioPanel_Repeat", Glyph.Repeat, screen.Repeat).Named(ArControls.Repeat),
        Kit.Icon(Glyph.Headphones, Look.Gold),
        TextButton("AudioPanel_Skip", Glyph.Skip, screen.Skip).Named(ArControls.Skip)), Ground.Clear);

    /// <summary>
    /// The capture button comes first because its icon, its photo component and the recorder are
    /// all taken from or added to its object. The recorder is handed in by the caller, whereas the
    /// photo component is created here.
    /// </summary>
    private static SceneObject Photo(VideoBtnController recorder) => Kit.Screen<PhotoPanelController>(screen =>
    {
        // It has no action yet. SetMode binds the photo or the video one whenever the mode
        // changes, and BindToStep starts in photo mode.
        screen.CurrentState = Kit.IconButton(Glyph.Camera, null, Look.White, size: ShutterSize).Named(ArControls.Capture);
        screen.CurrentIcon = screen.CurrentState.Owner.GetInChildren<Icon>()!;
        screen.photo = screen.CurrentState.Owner.Add<PhotoBtnController>();
        screen.video = screen.CurrentState.Owner.Add(recorder);
        // The two mode buttons share one box the size of a single tap target, because SetMode
        // shows only the one that leads to the other mode. The row is kept as Controls so that it
        // can be faded by opacity during a recording, not switched off.
        screen.Controls = Kit.Row(0,
            Kit.Box(
                screen.VideoButton = Round(Glyph.Video, screen.ChooseVideoState).Named(ArControls.VideoMode),
                screen.PhotoButton = Round(Glyph.Camera, screen.ChoosePhotoState).Named(ArControls.PhotoMode))
                .Sized(Size.Tap, Size.Tap),
            Kit.Spring(), screen.CurrentState, Kit.Spring(), HoldToSkip());
        // The video and recording hints start hidden, which matches the photo mode that BindToStep
        // chooses. ShowWhatIsOffered then switches the three hints every frame.
        return Kit.Column(Size.Gap,
            screen.Controls,
            screen.PhotoHint = Hint("PhotoPanel_Hint"),
            screen.VideoHint = Hint("PhotoPanel_VideoHint").Hidden(),
            screen.RecordingHint = Hint("PhotoPanel_Recording").Hidden(),
            screen.QuickShutter = QuickShutter(screen).At(Anchor.UpperRight, 0, -Size.Tap - Size.Gap, height: Size.Tap))
            .Padded(new Insets(Size.Margin, 36)).Backed(Glass).AtBottom(margin: Size.Gap);
    }, Ground.Clear);

    /// <summary>The same question as the exit dialog, in the same shape.</summary>
    private static SceneObject Exit() => Kit.Screen<ExitPanelController>(screen => Kit.DialogBody(
        screen.Picture = Kit.Photo(Size.Radius).Proportioned(1.5f),
        Kit.Heading("ExitPanel_Title").Centered(),
        Kit.Body("ExitPanel_Body").Tinted(Look.Muted).Centered(),
        Kit.Gap(0),
        Kit.Button(ArControls.LeaveStep, screen.Exit),
        Kit.SecondaryButton("ExitPanel_Continue", screen.Continue)), Ground.Clear);

    /// <summary>A dark strip at the foot of the camera view.</summary>
    internal static SceneObject Pill(params IEnumerable<SceneObject> parts) =>
        Kit.Row(Size.Gap, parts).Padded(new Insets(36, Size.Gap)).AtLeast(Size.Tap).Backed(Glass).AtBottom(margin: Size.Margin);

    /// <summary>What to do and, beneath it, how that is done.</summary>
    internal static SceneObject Advice(Label task, string howTerm) =>
        Kit.Column(Size.Tight, task.Tinted(Look.White), Kit.Caption(howTerm).Tinted(Look.Lilac)).Growing();

    /// <summary>
    /// The time has a fixed width, so the bar beside it does not change length as the digits
    /// change.
    /// </summary>
    private static SceneObject Player(Label time, Picture bar, SceneObject left, SceneObject middle, SceneObject right) =>
        Kit.Column(Size.Gap,
            Kit.Row(Size.Gap, time.Tinted(Look.White).Named("Time").Wide(144), Kit.Progress(bar, Size.Tight).Growing()),
            Kit.Row(Size.Gap, left, middle, right)).Padded(36).Backed(Glass).AtBottom(margin: Size.Gap);

    /// <summary>
    /// A null tap is for buttons whose action is bound later or comes from an attached press
    /// component.
    /// </summary>
    private static SceneObject Round(char glyph, Action? tap) => Kit.IconButton(glyph, tap, Look.Violet, Look.White);

    private static SceneObject TextButton(string term, char glyph, Action tap) =>
        Kit.Row(Size.Tight, Kit.Icon(glyph, Look.White, 54), Kit.Strong(term).Tinted(Look.White))
            .Along(Align.Center).Tall(Size.Tap).Growing().Backed(Look.Violet).OnTap(tap);

    private static Label Hint(string term) => Kit.Caption(term).Tinted(Look.White).Centered();

    /// <summary>Shares without keeping: a photo on a tap, a clip while it is held.</summary>
    private static SceneObject QuickShutter(PhotoPanelController screen)
    {
        // The screen needs this reference from its first frame, since ShowWhatIsOffered looks for
        // a CameraRecorder through it. The clip and the shutter are both attached to the returned
        // row.
        var clip = screen.Clip = new ReplayCam { videoWidth = 720, videoHeight = 1280 };
        var shutter = new RecordButton { button = Ring(Look.White), countdown = Ring(Look.Gold) };
        shutter.onTouchDown.Bind(clip.StartRecording);
        shutter.onTouchUp.Bind(clip.StopRecording);
        return Kit.Row(Size.Gap,
            Kit.Small("PhotoPanel_Quick").Tinted(Look.White),
            Kit.Box(Kit.Icon(Glyph.Share, Look.White).Filling(Size.Gap), shutter.button, shutter.countdown).Sized(96, 96))
            .Padded(new Insets(36, 0)).Backed(Glass).Named(ArControls.QuickShutter).With(clip).With(shutter);
    }

    /// <summary>
    /// The radial fill lets Fill draw an arc: at 0.5 half of the circle shows.
    /// </summary>
    private static Picture Ring(Color color, float width = 9)
    {
        var ring = Kit.Outline(color, Picture.Round, width);
        ring.FillKind = FillKind.Radial;
        return ring;
    }

    /// <summary>
    /// A button held for seconds, around which a gauge fills as it is held. The gauge shows empty at rest, so that a hold
    /// is seen to be filling it from its first moment.
    /// </summary>
    private static SceneObject HoldToSkip()
    {
        // The negative inset equals the line's width, so the track lies 15 units outside the
        // button and frames it without covering the glyph.
        var track = Kit.Outline(Look.White.WithAlpha(0.3f), Picture.Round, HoldGauge).Filling(-HoldGauge);
        var ring = Ring(Look.Gold, HoldGauge).Filling(-HoldGauge);
        // SkipButtonNew does all the work of the press and writes the gold ring's Fill from the
        // time held, while the faint track stays whole beneath it.
        return Round(Glyph.Skip, null).Named(ArControls.Skip).With(track).With(ring).With(new SkipButtonNew { Circle = ring });
    }
}
