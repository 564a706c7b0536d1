using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.Content;

/// <summary>What the interfaces of all games have in common.</summary>
public static class GameLook
{
    /// <summary>Above the step's screen, below the top bar and the exit question.</summary>
    private const int GameLayer = Layer.BottomBar + 1;

    private const float HintSpeed = 7;
    private const float CardPictureShape = 1.5f;

    /// <summary>A game's template: a root without a collider, and everything else under its controller.</summary>
    public static SceneObject Root(string name, Component controller, params IEnumerable<SceneObject> parts) =>
        new(name, new SceneObject("Game").With(parts).With(controller));

    public static SceneObject Canvas(params IEnumerable<SceneObject> children) =>
        UiRect.Create(GameArchiveControls.GameCanvas, children).OnLayer(GameLayer);

    /// <summary>Gives a game its hint pictures and its sound player, and makes the panel for its canvas.</summary>
    public static HintPanelController Hints(MiniGame game, GameAssets assets)
    {
        var hint = Kit.Image().Named("Hint").At(Anchor.UpperLeft,
            HintPanelController.HiddenAtWidths * HintPictures.Width, Size.TopBar + Size.Gap,
            HintPictures.Width, HintPictures.Height);
        var panel = Kit.Box(hint).Named("HintPanel");
        (game.HintSprites, game.HintSound, game.SFX) = (assets.Hints(), assets.Sound("games/hint"), panel.Add<SoundPlayer>());
        return panel.Add(new HintPanelController { Hint = hint, Speed = HintSpeed });
    }

    /// <summary>The hidden result card, with a picture half again as wide as high.</summary>
    public static SceneObject ResultCard(ResultCardGame game) => game.ResultPanel = Dialog("ResultPanel",
        game.ResultImage = Kit.Image(fit: PictureFit.Cover, radius: Size.Gap).Named(GameArchiveControls.ResultImage).Proportioned(CardPictureShape),
        game.ResultName = Kit.Title().Named(GameArchiveControls.ResultName),
        game.ResultDescription = Kit.Body().Named(GameArchiveControls.ResultDescription),
        Kit.Gap(0),
        ResultButtons(game));

    /// <summary>A card along the bottom edge, for a game's standing instruction and its controls.</summary>
    public static SceneObject Tray(params IEnumerable<SceneObject> children) =>
        Kit.Card(children).Named(nameof(Tray)).Padded(36).AtBottom(margin: Size.Margin);

    /// <summary>A hidden card on a scrim.</summary>
    public static SceneObject Dialog(string name, params IEnumerable<SceneObject> children) => Kit.Box(
        Kit.Fill(Look.Scrim).Named("Scrim"),
        Kit.Card(children).At(Anchor.MiddleCenter, width: Viewport.Width - 2 * Size.Margin)).Named(name).Hidden();

    public static SceneObject ResultButtons(ResultCardGame game) => Kit.Row(Size.Gap,
        game.RestartButton = SecondaryButton("RestartButton", game.RestartButtonText = Kit.Strong()),
        game.ExitGameButton = MainButton(GameArchiveControls.ExitGameButton, game.ExitGameButtonText = Kit.Strong()));

    public static Button MainButton(string name, Label label) =>
        Kit.ButtonBody(label).Named(name).Backed(Look.Gold).Growing().Add<Button>();

    public static Button SecondaryButton(string name, Label label) =>
        Kit.ButtonBody(label.Tinted(Look.Indigo)).Named(name).Backed(Look.Lilac).Growing().Add<Button>();
}
