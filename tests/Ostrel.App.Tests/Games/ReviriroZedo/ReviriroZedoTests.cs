/*
 * Plays a game in which a region is chosen and plants are looked at or tapped, checking when its
 * hints come and go and when the search is open. The constructor starts the game with a hint delay
 * of 5 seconds, and the tests' waiting times are chosen around it.
 */
using Ostrel.App.Games;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Games.ReviriroZedo;

public sealed class ReviriroZedoTests : GameTest
{
    private const int Asia = 0;

    private readonly ReviriroZedoController game;

    public ReviriroZedoTests() =>
        game = Start<ReviriroZedoController>("ReviriroZedo", game => game.ReviriroZedoHintDelay = 5);

    [Fact]
    public void The_first_choice_cancels_the_start_hint_but_a_later_hint_leaves_with_the_one_before_it()
    {
        Pass(2);
        game.ClickOnRegion(Asia);
        // Six seconds have now passed since the start but four since the choice, so the delay of 5
        // has run out only when counted from the start.
        Pass(4);
        Assert.True(game.HintPanelController.hintIsActive);
        Assert.StartsWith("0CUL", game.HintPanelController.Hint.Texture!.Name);

        LookAt(Plant("lemon"));
        Assert.StartsWith("3CUL", game.HintPanelController.Hint.Texture!.Name);
        Pass(1);
        Assert.False(game.HintPanelController.hintIsActive);
    }

    [Fact]
    public void A_foreign_object_is_neither_judged_nor_keeps_the_idle_hint_away()
    {
        Stranger("lemon", 0, 0, 1);
        game.ClickOnRegion(Asia);
        Pass(game.TimerLimit + 1);

        Assert.False(game.LookingAtIngridient);
        // "showing hint " and one digit make 14 characters, so the slice drops whatever the log
        // puts before them.
        Assert.Equal(["showing hint 2", "showing hint 0", "showing hint 1"],
            Logged.Where(line => line.Contains("showing hint")).Select(line => line[^14..]));
    }

    [Fact]
    public void A_tap_on_a_plant_from_elsewhere_stops_the_search_until_a_region_is_chosen()
    {
        game.ClickOnRegion(Asia);
        LookAt(Plant("chili"), seconds: 3);
        Tap(Plant("chili"));
        Pass(5);
        Assert.False(game.CanFind || game.ResultPanel.Active);

        game.ClickOnRegion(Asia);
        // A new choice opens the search with a lag, hence the wait before the check.
        Pass(2.3f);
        Assert.True(game.CanFind);
    }

    private SceneObject Plant(string name) => game.ItemsParent.Child(name)!;
}
