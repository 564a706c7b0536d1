using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Games;

/// <summary>A game that ends in a card with a picture, a name, a description and the Exit and Repeat buttons.</summary>
public abstract class ResultCardGame : MiniGame
{
    public HintPanelController HintPanelController { get; set; } = null!;

    public SceneObject ResultPanel { get; set; } = null!;

    public Picture ResultImage { get; set; } = null!;

    public Label ResultName { get; set; } = null!;

    public Label ResultDescription { get; set; } = null!;

    public List<Texture> ResultSprites { get; set; } = [];

    public Button ExitGameButton { get; set; } = null!;

    public Button RestartButton { get; set; } = null!;

    public Label ExitGameButtonText { get; set; } = null!;

    public Label RestartButtonText { get; set; } = null!;

    /// <summary>What the game's screen tags and terms begin with.</summary>
    protected abstract string GameName { get; }

    protected sealed override HintPanelController HintPanel => HintPanelController;

    /// <summary>A term of the game's result screen, given without the game's name.</summary>
    protected string ResultTerm(string term) =>
        GetLocalization.GetTerm_fromScreens($"{GameName}_ResultPanel", $"{GameName}_{term}");

    /// <summary>Fills the card with the texts of <paramref name="result"/>, binds its buttons and shows it.</summary>
    protected void ShowCard(Texture? picture, string result)
    {
        FillCard(picture, result);
        ResultPanel.Active = true;
    }

    protected void FillCard(Texture? picture, string result)
    {
        ExitGameButton.Rebind(ExitGame);
        RestartButton.Rebind(RestartGame);
        ResultImage.Texture = picture;
        ExitGameButtonText.Text = ResultTerm("ExitButton_Text");
        RestartButtonText.Text = ResultTerm("RepeatButton_Text");
        ResultName.Text = ResultTerm($"ResultName{result}_Text");
        ResultDescription.Text = ResultTerm($"ResultDescription{result}_Text");
    }
}
