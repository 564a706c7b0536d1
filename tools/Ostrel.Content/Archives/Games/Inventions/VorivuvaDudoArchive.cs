/*
 * Builds the scene of a game in which picked things make an invention: a controller with its data,
 * a canvas with three slots, hints and a result card, and one selectable item for each entry of
 * Things.All. Templates makes the controller first, since the card, the scrim and the panels are
 * stored in its fields as they are created, and then hands it to GameLook.Root with the finished
 * scene. Recipes and card pictures come from InventionModels. Names link the rest: an item, its
 * icon and the word in a recipe are spelled alike.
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

public sealed class VorivuvaDudoArchive : ArchiveSource
{
    private const float SlotSize = 216;
    /// <summary>
    /// A thing half a metre across is .6 across at the model's scale of 1.2, and half of that is
    /// the radius. The collider sits on the item, outside the scaled model, so the scale has to be
    /// counted in here.
    /// </summary>
    private const float ReachOfAThing = .3f;

    public override string Name => "VorivuvaDudo";

    public override IEnumerable<SceneObject> Templates()
    {
        var assets = new GameAssets(Sources, Name);
        // Result n is entry n of InventionModels.All, both in the recipe lists, which are set one
        // by one, and in the cards, which follow the order of the list. A new invention therefore
        // needs a recipe list here, while its card comes by itself.
        var game = new VorivuvaDudoController
        {
            steamEngineList = InventionModels.All[0].Recipe,
            basketballList = InventionModels.All[1].Recipe,
            nftArtList = InventionModels.All[2].Recipe,
            brailFontList = InventionModels.All[3].Recipe,
            gasMaskList = InventionModels.All[4].Recipe,
            electroMusicList = InventionModels.All[5].Recipe,
            vacuumCleanerList = InventionModels.All[6].Recipe,
            graffitiList = InventionModels.All[7].Recipe,
            jetPrinterList = InventionModels.All[8].Recipe,
            velcroList = InventionModels.All[9].Recipe,
            ResultSprites = [.. InventionModels.All.Select(invention => ModelPainter.Card(invention.Model.Build(), 400))],
            Sprites = [.. Things.All.Select(thing => IconOf(thing.Key, thing.Value))],
            CorrectColor = Color.Hex(0xBFE8C3),
            IncorrectColor = Color.Hex(0xFF8F80),
            PickSound = assets.Sound("games/pop"),
            MissSound = assets.Sound("games/miss"),
            WinSound = assets.Sound("collect"),
            Items = new()
            {
                xMin = -3.4f,
                xMax = 3.4f,
                yMin = -1,
                yMax = .7f,
                zMin = -3.4f,
                zMax = 3.4f,
                distToPlayer = 2.8f,
                distToOthers = 1.1f,
                speedMin = .6f,
                speedMax = 1,
                forceMin = .03f,
                forceMax = .06f,
            },
        };
        game.iconPanel = Kit.Row(96, Slot(0), Slot(1), Slot(2))
            .Named("iconPanel").Along(Align.Center).AtBottom(SlotSize, new Insets(0, 96)).Untouchable();
        // The arguments are evaluated from left to right, and the assignments among them fill in
        // the controller while the canvas is put together.
        var canvas = GameLook.Canvas(
            game.iconPanel,
            game.HintPanelController = GameLook.Hints(game, assets),
            Card(game),
            game.FlipScrim = Kit.Fill(Look.Scrim).Named("FlipScrim").Hidden(),
            FakeCard(game));
        return [GameLook.Root(Name, game, [canvas, .. Things.All.Select(thing => Item(game, thing.Key, thing.Value))])];
    }

    private static Texture IconOf(string name, Mesh mesh)
    {
        var icon = ModelPainter.Icon(mesh, 128);
        icon.Name = name;
        return icon;
    }

    // An item turns its +z side to the camera, and a model's front is its -z side.
    private static SceneObject Item(VorivuvaDudoController game, string name, Mesh mesh)
    {
        // A half turn would show the front squarely. 160 degrees stop 20 short of that, so that a
        // side shows as well.
        var model = Solid.Of("Model", mesh).Turned(12, 160, 0).Scaled(1.2f);
        model.Require<MeshRenderer>().CastsShadow = false;
        var (item, selectable) = (new SelectedItem { controller = game }, new Selectable());
        selectable.Selected.Bind(item.IsSelected);
        selectable.Deselected.Bind(item.IsDeselected);
        return new SceneObject(name, model).With(new SphereCollider { Radius = ReachOfAThing })
            .With(new Outline { Color = Look.Gold, Enabled = false }).With(selectable).With(item);
    }

    private static PickSlot Slot(int number)
    {
        // The icon and the plus go onto the frame's object, which starts hidden, so that they
        // appear together with it. The number of the place sits beside the frame and does not
        // depend on it.
        var frame = Kit.Fill(Look.White, Size.Radius).Named("Frame").Hidden();
        var slot = new PickSlot { Frame = frame, Icon = Kit.Image().Filling(Size.Gap) };
        slot.Frame.Owner.With(slot.Icon);
        // Nothing follows the last slot, so it gets no plus: if three picks are needed, slots 0
        // and 1 have one.
        if (number < Inventions.PicksNeeded - 1)
        {
            // The row leaves 96 between slots. A plus of 60 in the middle of that gap has 18 on
            // either side, which puts its far edge 18 + 60 = 78 beyond the slot.
            slot.Plus = Kit.Box(Kit.Icon(Glyph.Plus, Look.Ink).Filling(9)).Backed(Look.Gold, Picture.Round)
                .Named("PlusIcon_VorivuvaDudo").At(Anchor.MiddleRight, -78, 0, 60, 60);
            slot.Frame.Owner.With(slot.Plus);
        }
        // State names end in the slot's number, such as Win0 and Reselect0, so whoever plays them
        // must add it. The clips find their target by the name "Frame", and each starts and ends
        // on the same value, so that its loop has no jump.
        var motions = new StateMachine().State("Idle")
            .State($"Win{number}", Clip.Of(.6f, loops: true).Key("Frame", Channel.Scale, (0, 1), (.3f, 1.14f), (.6f, 1)))
            .State($"Reselect{number}", Clip.Of(.3f, loops: true).Key("Frame", Channel.RotationZ, (0, -7), (.15f, 7), (.3f, -7)));
        var place = Kit.Title().Tinted(Look.White).Centered().At(Anchor.MiddleCenter, width: SlotSize);
        place.Text = $"{number + 1}";
        return Kit.Box(place, slot.Frame).Named($"Slot{number}").Backed(Look.Indigo.WithAlpha(.8f)).Sized(SlotSize, SlotSize)
            .With(new Animator { Machine = motions }).Add(slot);
    }

    private static SceneObject Card(VorivuvaDudoController game)
    {
        game.ResultPanel = GameLook.Dialog("ResultPanel",
            game.ResultImage = Kit.Image(fit: PictureFit.Cover, radius: Size.Gap).Named(GameArchiveControls.ResultImage).Proportioned(1.5f),
            game.ResultName = Kit.Title().Named(GameArchiveControls.ResultName),
            game.ResultDescriptionPrevText = Kit.Body().Named("ResultDescriptionPrev"),
            game.ResultDescription = Kit.Body().Named(GameArchiveControls.ResultDescription),
            game.MoreDetailsButton = Kit.ButtonBody(game.MoreDetailsText = Kit.Strong().Tinted(Look.Violet))
                .Named(GameArchiveControls.MoreDetailsButton).Add<Button>(),
            Kit.Gap(0),
            GameLook.ResultButtons(game));
        // The two lists divide the card into its sides. The name and the result buttons are in
        // neither, so a new control must be added to a list if it belongs to one side only.
        game.MainContent = [game.ResultImage, game.ResultDescriptionPrevText, game.MoreDetailsButton];
        game.ReverseContent = [game.ResultDescription];
        return game.ResultPanel;
    }

    /// <summary>
    /// Starts hidden and is stored in the controller as it is made. Its width leaves one margin
    /// free on either side of the screen.
    /// </summary>
    private static SceneObject FakeCard(VorivuvaDudoController game) => game.FakePanel =
        Kit.Box(Kit.Badge(Glyph.Idea, Look.Violet, 288).At(Anchor.MiddleCenter, width: 288, height: 288)).Named("FakePanel")
            .Backed(Look.White, shadow: Size.Shadow)
            .At(Anchor.MiddleCenter, width: Viewport.Width - 2 * Size.Margin, height: 1100).Hidden();
}
