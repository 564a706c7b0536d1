/*
 * Puts together a guessing game: ten plants in a ring around the origin, a lens in the middle of
 * the screen, a tray of region buttons and a result card. Templates creates the controller with
 * its pictures and plants; Lens and Regions then read from it and store their controls in it.
 * Order carries meaning: a region's number is its place in the sheet of emblems, and ResultNumbers
 * follows the result cards. Templates is an iterator, so nothing is built until it is enumerated,
 * and each enumeration builds a new scene.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.Content;

/// <summary>The Spice House: the captain's plants stand in a ring, and the visitor works out where each comes from.</summary>
public sealed class ReviriroZedoArchive : ArchiveSource
{
    private const float RingRadius = 3;
    /// <summary>
    /// The size of the pictures in the sheet; the screen shows them 1.3 times as large, at 858.
    /// </summary>
    private const int LensSize = 660;

    /// <summary>In the order of the ring, which keeps the plants of one region apart.</summary>
    private static readonly (string Name, Func<Mesh> Model)[] Plants =
    [
        ("lemon", SpicePlants.Lemon), ("chili", SpicePlants.Chili), ("watermelon", SpicePlants.Watermelon),
        ("olive", SpicePlants.Olive), ("banana", SpicePlants.Banana), ("pineapple", SpicePlants.Pineapple),
        ("coffee", SpicePlants.Coffee), ("cinnamon", SpicePlants.Cinnamon), ("beet", SpicePlants.Beet),
        ("corn", SpicePlants.Corn),
    ];

    public override string Name => "ReviriroZedo";

    public override IEnumerable<SceneObject> Templates()
    {
        var assets = new GameAssets(Sources, Name);
        var marks = assets.Sheet("games/marks", 160, 160);
        var game = new ReviriroZedoController
        {
            ResultSprites = assets.Sheet("games/spice-cards", 900, 600),
            Lens = assets.Sheet("games/spice-lenses", LensSize, LensSize),
            ItemsParent =
                new SceneObject("ItemsParent", Plants.Select((plant, place) => Plant(plant.Name, plant.Model(), place, marks))),

            // The game never starts with a plant right under the lens.
            RotationRangeMin = 11,
            RotationRangeMax = 25,
            TimerLimit = 20,
            ReviriroZedoHintDelay = 6,
        };
        // Taken from the cards set just above, so that number n belongs to card n.
        game.ResultNumbers = [.. game.ResultSprites.Select(card => card.Name)];
        yield return GameLook.Root(Name, game, game.ItemsParent, GameLook.Canvas(
            Lens(game),
            Regions(game, assets.Sheet("games/spice-regions", 180, 180)),
            game.HintPanelController = GameLook.Hints(game, assets),
            GameLook.ResultCard(game)));
    }

    private static SceneObject Plant(string name, Mesh model, int place, List<Texture> marks)
    {
        // Place 0 stands at (0, 0, 3), and each further one is 36 degrees on towards +x: place 1
        // is at about (1.76, 0, 2.43). The step follows from the number of plants, so a longer
        // list still closes the ring.
        var (x, z) = float.SinCosPi(2f * place / Plants.Length);
        // Only the plain look starts visible. The plant's controller receives the looks as an
        // array in this order, so a change of order concerns it too. The stand is not among them
        // and stays whichever look is shown.
        SceneObject[] looks =
        [
            new("Plain", Model(1)),
            new SceneObject("InRegion", Model(1.2f), Mark("yes")).With(new Particles { Radius = 0.4f }).Hidden(),
            new SceneObject("OutsideRegion", Model(0.75f), Mark("no")).Hidden(),
        ];
        return new SceneObject(name, [.. looks, Solid.Of("Stand", SpicePlants.Stand)]).At(x * RingRadius, 0, z * RingRadius)
            .With(new BoxCollider { Size = new Vector3(0.9f, 1.3f, 0.5f) })
            .With(new IngridientController { LookObjects = looks });

        // The looks share one mesh but need an object each. The half turn brings the model's front
        // from -z to +z, the side on which the mark stands.
        SceneObject Model(float scale) => Solid.Of("Model", model).Turned(0, 180, 0).Scaled(scale);

        SceneObject Mark(string mark) => GameShapes.Mark(mark, marks, 0.22f).At(0, -0.36f, 0.45f);
    }

    private static SceneObject Lens(ReviriroZedoController game)
    {
        const float half = ReviriroZedoController.HalfSwapSeconds;
        var lens = game.ScreenLens = Kit.Image(game.Lens[^1]).Named("Lens")
            .At(Anchor.MiddleCenter, width: LensSize * 1.3f, height: LensSize * 1.3f);
        // A swap narrows the lens to nothing and widens it again. Its width is zero after
        // HalfSwapSeconds, so a picture exchanged at that moment is not seen to change. The idle
        // state holds the width at 1, so that a swap cut short does not leave the lens narrow.
        var flipping = new StateMachine()
            .State(ReviriroZedoController.IdleState, Clip.Of(1).Hold("", Channel.ScaleX, 1))
            .State(ReviriroZedoController.SwapState, Clip.Of(2 * half).Key("", Channel.ScaleX, (0, 1), (half, 0), (2 * half, 1)));
        return lens.Owner.With(new Animator { Machine = flipping });
    }

    /// <summary>
    /// RegionButton also adds to the controller's lists, so the sequence of buttons must be walked
    /// just once; a second pass would enter each region twice.
    /// </summary>
    private static SceneObject Regions(ReviriroZedoController game, List<Texture> emblems) => GameLook.Tray(
        Kit.Caption("ReviriroZedo_Prompt").Centered(),
        Kit.Row(Size.Tight, emblems.Select((emblem, region) => RegionButton(game, emblem, region))))
        .TextsFrom(ReviriroZedoController.GameScreen);

    private static SceneObject RegionButton(ReviriroZedoController game, Texture emblem, int region)
    {
        var name = Kit.Caption().Tinted(Look.White).Centered().Lines(1);
        var marker = Kit.Outline(Look.Gold, Size.Gap, Size.Tight).Named("Marker").Hidden();
        var button = Kit.Column(Size.Tight, marker, Kit.Image(emblem).Tall(108), name).Named(GameArchiveControls.Region(region))
            .Padded(new Insets(0, Size.Gap)).Backed(Look.Violet, Size.Gap).Growing().OnTap(game.ClickOnRegion, region);
        // Both lists grow together, so that entry n of either belongs to region n. The caption is
        // still without a text here and is reached through RegionNames.
        game.RegionNames.Add(name);
        game.RegionButtons.Add(button.Require<Button>());
        return button;
    }
}
