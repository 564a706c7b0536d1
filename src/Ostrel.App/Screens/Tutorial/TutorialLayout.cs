/*
 * Builds the tutorial overlay: a background that takes the taps, and over it a frame with a hole,
 * a rim and two hints. The one Tut_Actiivate made here sits on the frame, advances on background
 * taps and holds the whole overlay as its TutCanvas.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Screens;

public static class TutorialLayout
{
    private const float HintWidth = 780;
    private const float TipLength = 60;

    public static SceneObject Build()
    {
        // Made before the objects, because the background's tap handler needs it.
        var tutorial = new Tut_Actiivate();
        var background = Kit.Box().Named(DialogControls.TutorialBackground).With(new TutorialBackgroundClick()).OnTap(tutorial.ShowNext);
        background.Require<Button>().ShowsPress = false;
        return tutorial.TutCanvas = Kit.Box(background, Frame().With(tutorial)).Named("Tutorial").OnLayer(Layer.Tutorial);
    }

    private static SceneObject Frame() => Kit.Part<UI_FollowRectObject>("Frame", frame =>
    {
        // Reaches one screen height beyond the hole on each side, and the cutout component inverts
        // the mask, so the dark is drawn only outside the hole.
        var dark = Kit.Fill(Look.Ink.WithAlpha(0.78f)).Filling(-Viewport.Height).Owner.With(new UI_CutOutMaslk_ProcImage());
        frame.Hole = Kit.Frame(Size.Radius, dark).Require<Mask>();
        frame.Rim = Kit.Outline(Look.Gold, width: 6);
        // The first hint stands above the frame, the second below it.
        frame.Arrows = [Hint(Anchor.UpperCenter, Anchor.LowerCenter), Hint(Anchor.LowerCenter, Anchor.UpperCenter)];
        // A step's SpriteName has to equal one of these keys; another name leaves the shape
        // unchanged.
        frame.Available_sprites = new() { ["Rectangle"] = Size.Radius, ["Circle"] = Picture.Round };
        return Kit.Box(frame.Hole, frame.Rim, frame.Arrows[0], frame.Arrows[1]);
    }).At(Anchor.MiddleCenter, width: 0, height: 0).Untouchable();

    /// <summary>A card that hangs outside one edge of the frame.</summary>
    private static UI_ArrowPositionCheck Hint(Anchor frameEdge, Anchor ownEdge)
    {
        var hint = new UI_ArrowPositionCheck
        {
            mainText = Kit.Strong(),
            Tip = Kit.Fill(Look.Gold).At(ownEdge, 0, -TipLength, 6, TipLength),
        };
        var card = Kit.Card(Kit.Row(Size.Gap, hint.mainText.Growing(), Kit.Icon(Glyph.Tap, Look.Violet)), hint.Tip)
            .Named("Hint").At(frameEdge, 0, -TipLength, HintWidth);
        card.Rect.Pivot = ownEdge.ToPoint();
        return card.Add(hint);
    }
}
