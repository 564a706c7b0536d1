/*
 * Builds the emotion game: things to judge on a table, six draggable faces, and a canvas with the
 * counter, hints and result board. One list of models feeds both the levels and the rows of the
 * result board, and Faces.All feeds the icons, the bursts and the bars, so a position means the
 * same thing throughout. Templates fills the controller's lists first; the canvas and the table
 * are then built from them and store further parts in the controller as they go.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.Content;

/// <summary>The game stands before the visitor on a table of its own; the faces lie in a row below it.</summary>
public sealed class ZoruzuRuziArchive : ArchiveSource
{
    private const float BarHeight = 264;
    /// <summary>
    /// Used twice: as the room kept free below the bars and as the height of the label that hangs
    /// there.
    /// </summary>
    private const float MarkHeight = 60;
    private const float RiderSize = 66;

    // The height of the table's top within the set, where each thing to judge stands.
    private const float TableTop = -.275f;

    /// <summary>
    /// Paired by position with the inventions below. Zip stops at the shorter list, so an unmatched
    /// entry would be dropped silently.
    /// </summary>
    private static readonly string[] ShownThings = ["palette", "needle", "mask", "iron", "burdock", "basket", "button", "coal"];
    private static readonly int[] ShownInventions = [0, 1, 4, 5, 6, 7, 8, 9];

    public override string Name => "ZoruzuRuzi";

    public override IEnumerable<SceneObject> Templates()
    {
        var assets = new GameAssets(Sources, Name);
        // Each pair gives its invention first and then its thing, so the levels alternate: the
        // third pair, invention 4 and "mask", becomes Level4 and Level5.
        var models = ShownThings.Zip(ShownInventions)
            .SelectMany(pair => new[] { InventionModels.All[pair.Second].Model.Build(), Things.All[pair.First] }).ToList();
        var game = new ZoruzuRuziController
        {
            levelObjects = [.. models.Select(Level)],
            motionIcons = [.. Faces.All.Select((face, id) => Icon(id, face.Picture))],
            poof = [.. Faces.All.Select(face => Poof(face.Picture))],
            AnswerSound = assets.Sound("games/pop"),
        };
        // Bound only now, because the handler belongs to the controller, which does not exist
        // while its icons are being made.
        game.motionIcons.ForEach(icon => icon.Require<Draggable>().Dropped.Bind(game.DiselectMotion));
        // Later children lie on top, so the board comes last and covers the counter and the hints
        // when it is shown.
        var canvas = GameLook.Canvas(
            Kit.Chip(Glyph.Heart, game.Counter = Kit.Strong().Named(GameArchiveControls.Counter), Look.White)
                .At(Anchor.UpperCenter, 0, Size.Margin),
            game.hintPanelController = GameLook.Hints(game, assets),
            game.BackGround = Kit.Fill(Look.Indigo).Named("BackGround").Untouchable(),
            Board(game, models));
        return [GameLook.Root(Name, game, Table(game), canvas)];
    }

    // "GameParent" turns its +z side to the camera; the set inside it is turned back, so that it reads as any model does.
    private static SceneObject Table(ZoruzuRuziController game) => new SceneObject("GameParent", new SceneObject("Set",
    [
        Solid.Of("Table", new MeshBuilder().Cylinder(Hue.Indigo, .42f, .05f, 24).Torus(Hue.Gold, .42f, .02f).At(0, .02f, 0)
            .Lathe(Hue.Indigo, 12, (0, -1.2f), (.3f, -1.2f), (.05f, -1.08f), (.05f, 0), (0, 0)).Build()).At(0, -.3f, 0),
        game.ObjectPosition = new SceneObject("Levels", game.levelObjects).At(0, TableTop, 0),
        new SceneObject(GameArchiveControls.Zone).At(0, TableTop + .3f, -.4f)
            .With(new BoxCollider { Size = new Vector3(.8f, .6f, 1.6f), IsTrigger = true })
            .With(new TriggerZone()).With(new EstimatingObject()),
        game.Arrow = Arrow(),
        .. game.motionIcons,
    ]).Turned(0, 180, 0)).At(0, 0, 2.6f);

    /// <summary>
    /// Starts hidden and swings between -30 and 30 degrees in a loop of five seconds.
    /// </summary>
    private static SceneObject Level(Mesh model, int number) => Solid.Of($"Level{number}", Standing(model)).Scaled(1.25f)
        .Hidden().With(Looping(Clip.Of(5, loops: true).Key("", Channel.RotationY, (0, -30), (2.5f, 30), (5, -30))));

    /// <summary>The model moved so that it turns about its own middle and stands on its lowest point.</summary>
    private static Mesh Standing(Mesh model)
    {
        var (middle, bottom) = (model.Bounds.Center, model.Bounds.Min.Y);
        // The shift goes into the mesh and not into the object's position, so that the swing turns
        // about the model's middle. A model from x 1 to 3 with its lowest point at -.5 moves by -2
        // and +.5.
        return new MeshBuilder().Add(model).At(-middle.X, -bottom, -middle.Z).Build(model.Name);
    }

    private static Animator Looping(Clip clip) => new() { Machine = new StateMachine().State("Loop", clip) };

    /// <summary>
    /// Ids 0 to 5 spread from x -.525 to .525. The radius of .5 shrinks with the scale to .1, so
    /// neighbours .21 apart do not overlap. The row lies below the zone, whose lower edge is the
    /// table top, but within its depth, so a face enters it only when lifted.
    /// </summary>
    private static SceneObject Icon(int id, Texture face) =>
        Solid.Of(ResultPanelController.Emotions[id], Shapes.Quad, MeshMaterial.Picture(face))
            .At((id - 2.5f) * .21f, -.72f, -.7f).Scaled(.2f).With(new SphereCollider { Radius = .5f }).With(new Draggable());

    /// <summary>
    /// A single burst of 14 faces. The object's 1.2 seconds outlast the particles' .9, so none is
    /// cut off in flight.
    /// </summary>
    private static SceneObject Poof(Texture face) => new SceneObject("Poof").With(new Particles
    {
        Texture = face,
        Burst = 14,
        Rate = 0,
        Looping = false,
        Lifetime = .9f,
        StartSpeed = 1,
        StartSize = .22f,
        EndSize = .1f,
        StartColor = Color.White,
        EndColor = Color.White,
    }).With(new LivingTime { time_to_live = 1.2f });

    private static SceneObject Arrow()
    {
        var model = new MeshBuilder()
            .Extrude(Hue.Gold, .02f, (0, .1f), (-.09f, 0), (-.035f, 0), (-.035f, -.09f), (.035f, -.09f), (.035f, 0), (.09f, 0));
        var arrow = Solid.Of("Arrow", model.Build()).At(0, 0, -.7f).Hidden();
        arrow.Require<MeshRenderer>().CastsShadow = false;
        // The clip sets the height and so overrides the 0 given above. At its lowest, -.5, the
        // arrow's foot is at -.59, just above the icons, whose upper edge is at -.62.
        return arrow.With(Looping(Clip.Of(1, loops: true).Key("", Channel.PositionY, (0, -.5f), (.5f, -.4f), (1, -.5f))));
    }

    /// <summary>
    /// Fills the board and the controller's ResultBoard and LoadScreen while building. It returns
    /// the component, not the box, because Add hands back what was added.
    /// </summary>
    private static ResultPanelController Board(ZoruzuRuziController game, List<Mesh> models)
    {
        var board = game.ResultBoard = new ResultPanelController
        {
            LevelPanels = [.. models.Select(LevelPanel)],
            Sprites = [.. Faces.All.Select(face => face.Picture)],
        };
        // The level panels come after the summary card, in the order of the models, so panel and
        // level share a number.
        var list = Kit.Scroll(Kit.Page(
        [
            Kit.Card(
                board.ResultIcon = Kit.Image().Tall(264),
                board.ZoruzuRuzi_ResultName_Text = Kit.Title().Named(GameArchiveControls.ResultName).Centered(),
                board.ZoruzuRuzi_ResultDescription_Text = Kit.Body().Centered()),
            board.ZoruzuRuzi_AnotherAnswers_Text = Kit.Strong().Tinted(Look.White).Named("AnotherAnswers"),
            .. board.LevelPanels,
        ]));
        var buttons = Kit.Row(Size.Gap,
            GameLook.SecondaryButton("RestartButton", board.ZoruzuRuzi_RepeatButton_Text = Kit.Strong()).OnTap(game.RestartGame),
            GameLook.MainButton(GameArchiveControls.ExitGameButton, board.ZoruzuRuzi_ExitButton_Text = Kit.Strong()).OnTap(game.ExitGame))
                .Padded(new Insets(Size.Margin, Size.Gap));
        game.LoadScreen = Kit.Column(Size.Margin,
                Kit.Spinner(Look.Gold).Aligned(Align.Center),
                board.ZoruzuRuzi_Calculating_Text = Kit.Strong().Tinted(Look.White).Centered())
            .Named(GameArchiveControls.LoadScreen).Along(Align.Center).Backed(Look.Indigo, radius: 0);
        // The load screen is the last child, so it covers the list and the buttons while it is
        // visible.
        return Kit.Box(Kit.Column(0, list, buttons).Filling(new Insets(0, Size.TopBar, 0, Size.Gap)), game.LoadScreen)
            .Named("ResultBoard").Hidden().Add(board);
    }

    /// <summary>
    /// The icon is rendered from the same mesh the level uses. The bars' row is padded at the
    /// bottom for the marks that hang below it.
    /// </summary>
    private static SceneObject LevelPanel(Mesh model) => Kit.Row(Size.Gap,
            Kit.Image(ModelPainter.Icon(model, 128)).Sized(192, 192),
            Kit.Row(Size.Tight, Faces.All.Select(face => Bar(face.Color, face.Picture))).Named(GameArchiveControls.Motions)
                .Padded(new Insets(0, 0, 0, MarkHeight)).Growing())
        .Named("LevelPanel").Padded(Size.Gap).Backed(Look.White);

    private static SceneObject Bar(Color color, Texture face)
    {
        var bar = Kit.Fill(color, Size.Tight).Named("Bar").Tall(BarHeight).Growing();
        // Only the coloured fill is cut by height; the pale track behind the same bar keeps its
        // full 264.
        bar.FillKind = FillKind.Vertical;
        // The negative insets push the mark out of the bar: 60 high and reaching 66 below its
        // foot, it leaves a gap of 6.
        return bar.Owner.With(
            Kit.Image(face).At(Anchor.LowerCenter, width: RiderSize, height: RiderSize),
            Kit.Fill(color.WithAlpha(.16f), Size.Tight).Named("Track"),
            Kit.Strong().Centered().Named(GameArchiveControls.YourMark).AtBottom(MarkHeight, new Insets(-Size.Tight, -MarkHeight - 6)));
    }
}
