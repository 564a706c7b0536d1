/*
 * Builds the interface tree of the GPS scene and stores its live parts in the controller it is
 * given. Build makes the pop-up and the tooltip first, since other parts need them, and then nests
 * the results of its helpers in one box. Helpers that animate something also make its state
 * machine. Clips find their targets by child name and the components set conditions by string, so
 * a name given here must match both the clip paths and the strings used in those components.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The interface of the GPS scene. It fills the controller's references.</summary>
public static class GpsLayout
{
    /// <summary>
    /// Serves as the box size and as the raster size of the drawings, so the 48-unit pictures are
    /// rendered 4.5 times larger instead of being stretched afterwards.
    /// </summary>
    private const float SignSize = 216;
    private const float Shutter = 192;
    private const float FadeSeconds = 0.25f;

    public static SceneObject Build(ARController controller)
    {
        // This one object is used twice: the blue panel watches its state and the sheet holder
        // shows it.
        var popUp = LocationPopUp();
        var tooltip = Tooltip();
        // Each assignment inside the argument list also yields the child, so the controller refers
        // to the very objects that stand in the tree.
        var controls = Kit.Box(
            Kit.Box().Named("WhiteBlocker").Backed(Look.White, radius: 0).Untouchable().With(new AR_UI_WhiteBlocker()),
            controller.ArtefactMask = ArtefactMask(),
            controller.arFrame = HeadingFrame(controller),
            controller.arVideoStatus = DirectionSigns(),
            controller.BluePanel = BluePanel(popUp),
            controller.resetButton = Kit.IconButton(Glyph.Repeat, controller.RestartVideo).Named(ArControls.RestartButton)
                .At(Anchor.LowerLeft, Size.Margin, 2 * Size.Margin, Size.Tap, Size.Tap).Owner.GetOrAdd<OpacityGroup>(),
            controller.skipButton = SkipButton(tooltip).GetOrAdd<OpacityGroup>(),
            controller.PhotoloopControls = PhotoControls(controller),
            tooltip,
            controller.debugInfo = Kit.Small().Tagged("debuginfo").Hidden(),
            Kit.IconButton(Glyph.Close).Named(ArControls.ExitButton).OnTap(controller.ShowExitPopup, true)
                .At(Anchor.UpperRight, Size.Margin, Size.Margin, Size.Tap, Size.Tap),
            SheetLayout.Holder(Layer.Overlays, 0, popUp));
        // The group sits on the controls alone. The flash and the artefact card are siblings of
        // that box, so fading this group leaves them as they are.
        controller.canvasGroup = controls.Tagged("MainCanvas").Add<OpacityGroup>();
        return Kit.Box(controls, CaptureLayout.Flash(), ArtefactCard())
            .Named("Canvas").OnLayer(Layer.Screens).TextsFrom(ARController.Texts);
    }

    /// <summary>
    /// The labels and pictures are stored in the component while the card is built. The distance
    /// reads "~" until a real value is written.
    /// </summary>
    private static SceneObject LocationPopUp() => Kit.Part<UI_DoublePopUp>("LocationPopUp", popUp => SheetLayout.Card(
        Kit.Row(Size.Gap,
            Kit.Column(Size.Tight, popUp.NameLocation = Kit.Heading(), popUp.AddressLocation = Kit.Caption()).Growing(),
            Kit.Chip(Glyph.Walk, popUp.Distance = Kit.Strong().Saying("~"))),
        popUp.Separater = Kit.Gap(0),
        popUp.imageLocation = Kit.Image(radius: Size.Radius).Proportioned(1.5f)
            .Owner.With(new UI_Image_AutoScale()).Require<Picture>(),
        popUp.FindThisText = Kit.Body("GpsScene_FindThis").Centered()));

    private static UI_AR_BluePanel BluePanel(SceneObject popUp)
    {
        // PopUp, Background and PanelText are set before the panel is added, because its routines
        // use them as soon as it is enabled.
        var panel = new UI_AR_BluePanel { PopUp = popUp, Background = Kit.Outline(Look.Indigo) };
        panel.PanelText = Kit.Strong("GpsScene_Starting");
        // The white backing is the picture that the panel recolours on its own object. The right
        // margin adds the exit button's width and a gap, so that the text stays clear of that
        // button.
        return Kit.Column(0, panel.Background, panel.PanelText).Named("BluePanel").Along(Align.Center)
            .Padded(new Insets(36, Size.Gap)).AtLeast(Size.Tap).Backed(Look.White).Untouchable()
            .AtTop(margin: new Insets(Size.Margin, Size.Margin, Size.Margin + Size.Tap + Size.Gap, 0)).Add(panel);
    }

    private static ARFrame HeadingFrame(ARController controller)
    {
        var frame = new ARFrame { Image = Kit.Image(radius: Size.Radius), Veil = Kit.Fill(Color.Clear, Size.Radius) };
        // An empty path means the animated object itself. The pulse goes from 1 to 1.05 at 0.6 s
        // and back to 1 at 1.2 s, so the loop closes without a jump.
        var pulse = new StateMachine()
            .State("Still", Clip.Of(0).Hold("", Channel.Scale, 1))
            .State("Pulse", Clip.Of(1.2f, loops: true).Key("", Channel.Scale, (0, 1), (0.6f, 1.05f), (1.2f, 1)))
            .Go("Still", "Pulse", Condition.On(ARFrame.Pulsating))
            .Go("Pulse", "Still", Condition.Off(ARFrame.Pulsating));
        // The group and the animator must be on the same object as the ARFrame, which requires
        // both. The frame starts invisible and deaf to taps; ARFrame accepts the pointer only
        // while it pulsates, so a tap can start the film only then. The 720 square lasts until
        // Init finds a picture and takes its size.
        return Kit.Box(frame.Image, frame.Veil, Kit.Outline(Look.Gold, width: 9)).Named(ArControls.Frame)
            .At(Anchor.MiddleCenter, 0, 0, 720, 720)
            .With(new OpacityGroup { Opacity = 0, TakesPointer = false }).OnTap(controller.StartVideo)
            .With(new Animator { Machine = pulse }).Add(frame);
    }

    private static ARVideoStatus DirectionSigns()
    {
        // Only the play triangle is filled; the arrows are open strokes, which a fill would turn
        // into blobs.
        var signs = new ARVideoStatus
        {
            playStatus = Sign("M20 15v18l14-9z", fill: "#fff"),
            leftStatus = Sign("M34 24H14m8-8-8 8 8 8"),
            rightStatus = Sign("M14 24h20m-8-8 8 8-8 8"),
            backStatus = Sign("M32 34V21a7 7 0 0 0-14 0v11m-5-5 5 6 5-6"),
        };
        // All four lie on top of each other, so a change of status looks like a cross-fade: the
        // old sign goes to 0 while the next goes to 1.
        return Kit.Box(signs.playStatus, signs.leftStatus, signs.rightStatus, signs.backStatus)
            .Named("Direction").At(Anchor.MiddleCenter, 0, 0, SignSize, SignSize).Add(signs);
    }

    // One picture, so that the disc and its arrow fade as one.
    private static Picture Sign(string path, string fill = "none") => Kit.Image(Texture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="48" height="48"><circle cx="24" cy="24" r="23" fill="#2B2A6B"/>
        <path d="{path}" fill="{fill}" stroke="#fff" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/></svg>
        """, (int)SignSize)).Tinted(Color.White.WithAlpha(0));

    private static SceneObject SkipButton(ARTooltip tooltip)
    {
        var skip = new AR_UI_SkipButton { Circle = Kit.Outline(Look.Gold, Picture.Round, Size.Tight) };
        // The skip button writes its progress to Fill in each frame, and the radial kind turns
        // that into an arc: 1.5 s of a 3 s hold draws half the ring.
        skip.Circle.FillKind = FillKind.Radial;
        var events = new PointerEvents();
        events.Pressed.Bind(skip.PressedTrigger);
        // The argument false selects the bottom tooltip, the one about holding. If a tooltip is
        // already showing, the call changes nothing, but the hold is still timed.
        events.Pressed.Bind(tooltip.ShowTooltip, false);
        // Letting go sets the timer back to 0, so separate short presses do not add up to a skip.
        events.Released.Bind(skip.UnpressedTrigger);
        return Kit.Box(Kit.Icon(Glyph.Skip).Filling(Size.Tap / 4), skip.Circle).Named(ArControls.SkipButton)
            .Backed(Look.White, Picture.Round, Size.Shadow)
            .At(Anchor.LowerRight, Size.Margin, 2 * Size.Margin, Size.Tap, Size.Tap).With(events).With(skip);
    }

    private static ARTooltip Tooltip()
    {
        var tooltip = new ARTooltip
        {
            topTooltip = Pill("GpsScene_Turn").Named("Top").At(Anchor.UpperCenter, 0, 264),
            bottomTooltip = Pill("GpsScene_HoldToSkip").Named("Bottom").At(Anchor.LowerCenter, 0, 264),
        };
        // ARTooltip fires these triggers. Top and Bottom have no transition between them, so a
        // change has to pass through Hidden, whose clip switches both pills off.
        var machine = new StateMachine()
            .State("Hidden", Showing(("Top", false), ("Bottom", false)))
            .State("Top", Showing(("Top", true)))
            .State("Bottom", Showing(("Bottom", true)))
            .Go("Hidden", "Top", Condition.On("ShowTop"))
            .Go("Hidden", "Bottom", Condition.On("ShowBottom"))
            .Go("", "Hidden", Condition.On("Hide"));
        return Kit.Box(tooltip.topTooltip.Hidden(), tooltip.bottomTooltip.Hidden()).Named(nameof(Tooltip)).Untouchable()
            .With(new Animator { Machine = machine }).Add(tooltip);
    }

    private static Animator PhotoControls(ARController controller)
    {
        // Paths start at the object with the animator, the parent of PhotoButton. They must follow
        // any change to the names below.
        const string Flip = "PhotoButton/Flip";
        const string Take = "PhotoButton/" + ArControls.Shutter;
        controller.PhotoButton = Kit.Box(
            Kit.IconButton(Glyph.FlipCamera, controller.RestartVideo).Named("Flip")
                .At(Anchor.LowerLeft, Size.Margin, 126, Size.Tap, Size.Tap).Hidden(),
            Kit.IconButton(Glyph.Camera, controller.DoScreenShot, Look.Gold, size: Shutter).Named(ArControls.Shutter)
                .At(Anchor.LowerCenter, 0, 2 * Size.Margin, Shutter, Shutter).Hidden()).Named("PhotoButton");
        // Photo can be entered from any state, even straight from Hidden, so its clip shows the
        // flip button as well as the shutter. No transition leads back to Hidden.
        var machine = new StateMachine()
            .State("Hidden")
            .State("Camera", Showing((Flip, true)))
            .State("Photo", Showing((Flip, true), (Take, true)))
            .Go("Hidden", "Camera", Condition.On("ActivateCamera"))
            .Go("", "Photo", Condition.On("ActivatePhoto"));
        return Kit.Box(controller.PhotoButton).Named("PhotoloopControls").Add(new Animator { Machine = machine });
    }

    private static SceneObject ArtefactMask()
    {
        var search = new ARArtefact();
        // Gone is reached only from Shown because its fade starts at full opacity; entered from
        // Waiting, it would make the mask flash up.
        var machine = new StateMachine()
            .State("Waiting", Clip.Of(0).Hold("", Channel.Opacity, 0))
            .State("Shown", Clip.Of(FadeSeconds).Tween("", Channel.Opacity, 0, 1))
            .State("Gone", Clip.Of(FadeSeconds).Tween("", Channel.Opacity, 1, 0))
            .Go("", "Shown", Condition.On("Activate"))
            .Go("Shown", "Gone", Condition.On("Deactivate"));
        // The mask starts hidden as well as at opacity 0, so it must be made visible besides
        // getting the Activate trigger.
        return Kit.Box(
                Kit.Outline(Look.White, Picture.Round, 9).At(Anchor.MiddleCenter, 0, 0, 360, 360),
                Kit.Fill(Look.White, Picture.Round).At(Anchor.MiddleCenter, 0, 0, Size.Gap, Size.Gap),
                Pill("GpsScene_Aim").At(Anchor.LowerCenter, 0, 2 * Size.Margin),
                Kit.Box().Named(ArControls.ArtefactTap).With(search).OnTap(search.GetRaycastHitObject))
            .Named(nameof(ArtefactMask)).With(new OpacityGroup { Opacity = 0 }).With(new Animator { Machine = machine }).Hidden();
    }

    /// <summary>
    /// The fields are filled here, but their content comes later, from
    /// SetOnCurrentLocationArtifact. The button goes through OKButtonClick, so the card is
    /// dismissed before the caller's action runs.
    /// </summary>
    private static SceneObject ArtefactCard() => Kit.Part<AR_PopUpArtifacts>(nameof(ArtefactCard), card => Kit.Dialog(
        Layer.System,
        card.ArtifactCard = Kit.Image(fit: PictureFit.Cover, radius: Size.Radius).Proportioned(1),
        Kit.Chip(Glyph.Gem, card.Counter = Kit.Strong()).Aligned(Align.Center),
        card.ArtifactName = Kit.Heading().Centered(),
        card.ArtifactDescription = Kit.Caption().Centered(),
        Kit.Button("GpsScene_Take", card.OKButtonClick)));

    private static SceneObject Pill(string term) => Kit.Chip(Glyph.None, Kit.Caption(term).Tinted(Look.White), Look.Indigo);

    /// <summary>
    /// Folds the pairs into one clip of no length, so the parts switch at once. Showing(("Top",
    /// true)) holds Visible at 1 for Top and has no key for Bottom; a state must list each part
    /// that it has to change.
    /// </summary>
    private static Clip Showing(params (string Path, bool IsShown)[] parts) =>
        parts.Aggregate(Clip.Of(0), (clip, part) => clip.Hold(part.Path, Channel.Visible, part.IsShown ? 1 : 0));
}
