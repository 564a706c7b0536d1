/*
 * Assembles the maze game's scene in code and wires up the controller that runs it. Templates
 * creates the controller first, with its settings and one posed level for each entry of Trail,
 * then passes it to the helpers that build the answers and the progress tray. As those parts are
 * built, the panels, texts and indicators are stored in the controller's fields, so laying out the
 * screen and connecting the controller happen in one pass.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Content;

/// <summary>The Green Maze: five forks lead to one of the people and animals of Velmarra's stories.</summary>
public sealed class RidovoviReriArchive : ArchiveSource
{
    /// <summary>
    /// Also the unit of an answer's sideways offset: Answer multiplies widthsAway by it, so a value
    /// of 1 means 516.
    /// </summary>
    private const float AnswerWidth = 516;
    private const float AnswerDrop = -384;

    /// <summary>Where each level waits, seen from the one being played: a trail that climbs away over the street.</summary>
    private static readonly Vector3[] Trail =
        [new(0, 0, 0), new(0, 1.3f, 9), new(1.4f, 2.6f, 12), new(-1.2f, 4, 15), new(0.6f, 5.6f, 18)];

    /// <summary>Pale, because they tint the pictures.</summary>
    private static readonly uint[] Tints =
        [0xFFEDB8, 0xFFDCCE, 0xD8F5D0, 0xFFE2F0, 0xFFE6A8, 0xCFEFFF, 0xE2FAE8, 0xE4DEFF, 0xCDF3F0, 0xD6E4FF];

    public override string Name => "RidovoviReri";

    public override IEnumerable<SceneObject> Templates()
    {
        var assets = new GameAssets(Sources, Name);
        var game = new RidovoviReriController
        {
            Poses = [.. Trail.Select(Level)],
            SphereTextures = assets.Sheet("games/maze-choices", 400, 400),
            ResultSprites = assets.Sheet("games/maze-results", 840, 560),
            SphereColors = [.. Tints.Select(tint => Color.Hex(tint))],
            LineMat = new MeshMaterial { Lit = false, DoubleSided = true, Color = Color.Hex(0xFFD66B, 0.55f) },
            vfx = new SceneObject("Sparkles")
                .With(new Particles { Looping = false, Rate = 0, Burst = 40, Radius = 0.35f, StartSpeed = 0.9f }),
            Clip = assets.Sound("games/pop"),
            Speed = 3,

            // A new pair enters near the middle of the view, away from the finger that has just tapped.
            delay = 0.15f,
        };
        // Set after the initializer because the levels in Poses become its children. With the
        // parent at z = 4 and the spheres at z = 3 within a level, the first pair starts at depth
        // 7 and the second, whose level lies at 9, starts at 16.
        game.SpheresParent = new SceneObject("SpheresParent", game.Poses).At(0, 0, 4);
        // The arguments are evaluated from left to right before Root is called, so by then the
        // controller's panels, texts and indicators are filled in.
        yield return GameLook.Root(Name, game, game.SpheresParent, GameLook.Canvas(
            Answers(game), Progress(game), game.HintPanelController = GameLook.Hints(game, assets), GameLook.ResultCard(game)));
    }

    // A level's centre flies right up to the camera, so its spheres keep well ahead of it.
    private static SceneObject Level(Vector3 place, int number) =>
        new SceneObject($"Level{number}", Sphere("1").At(-0.51f, -0.1f, 3), Sphere("2").At(0.51f, -0.1f, 3))
            .At(place.X, place.Y, place.Z);

    private static SceneObject Sphere(string name) => new SceneObject(name).Scaled(0.88f)
        .With(new MeshRenderer { Mesh = GameShapes.PictureBall, CastsShadow = false }).With(new SphereCollider());

    private static SceneObject Answers(RidovoviReriController game)
    {
        const float hidden = ProgressPanelController.HiddenAtWidths;
        var panels = game.ProgressPanelController = new ProgressPanelController
        {
            AnswerLeft =
                Answer(GameArchiveControls.AnswerLeft, game.FirstAnswerText = Kit.Strong(), edge: 0, -hidden, new Insets(Size.Margin, 0, 0, 0)),
            AnswerRight = Answer(
                "AnswerRight", game.SecondAnswerText = Kit.Strong(), edge: 1, 1 / hidden, new Insets(0, 0, Size.Margin, 0)),
            Speed = 7,
        };
        return Kit.Box(panels.AnswerLeft, panels.AnswerRight).Named("Answers").Untouchable().With(panels);
    }

    /// <summary>
    /// Nests the visible pill in a clear panel: the panel keeps the full width that the offset is
    /// counted in, while the margin narrows only the pill.
    /// </summary>
    private static Picture Answer(string name, Label text, float edge, float widthsAway, Insets margin)
    {
        var pill = Kit.Box(text.Tinted(Look.White).Centered().Named(GameArchiveControls.TextOf(name))).Backed(Look.Indigo, Picture.Round)
            .Filling(margin);
        var panel = Kit.Box(pill).Named(name).Backed(Color.Clear)
            .At(Anchor.MiddleLeft, widthsAway * AnswerWidth, AnswerDrop, AnswerWidth, 120);
        // Replaces the anchor given by MiddleLeft, so it has to stay after At. Both anchors take
        // the same point: (0, 0.5) for the left answer and (1, 0.5) for the right.
        panel.Rect.AnchorMin = panel.Rect.AnchorMax = new Vector2(edge, 0.5f);
        return panel.Require<Picture>();
    }

    /// <summary>
    /// Draws one indicator for each entry of Trail, so a level added there brings its own.
    /// </summary>
    private static SceneObject Progress(RidovoviReriController game) => GameLook.Tray(
        Kit.Caption("RidovoviReri_Prompt").Centered(),
        game.Indicators = Kit.Row(Size.Gap, Enumerable.Range(0, Trail.Length).Select(Indicator)).Named("Indicators")
            .Along(Align.Center))
        .TextsFrom(RidovoviReriController.ProgressScreen);

    /// <summary>
    /// Both marks start hidden, which leaves the plain lilac disc. The level counts from 0, as in
    /// the names of the level objects.
    /// </summary>
    private static SceneObject Indicator(int level) => Kit.Box(
        Kit.Outline(Look.Gold, Picture.Round, Size.Tight).Named("Reached").Hidden(),
        Kit.Box(Kit.Icon(Glyph.Good).Filling(18)).Backed(Look.Gold, Picture.Round).Named(GameArchiveControls.Completed).Hidden())
        .Named(GameArchiveControls.Indicator(level)).Backed(Look.Lilac, Picture.Round).Sized(84, 84);
}
