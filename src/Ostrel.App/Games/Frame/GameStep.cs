namespace Ostrel.App.Games;

/// <summary>The scenario step that a game runs in.</summary>
public static class GameStep
{
    /// <summary>Hands control back to the scenario and removes the game's root.</summary>
    public static void Finish(Component game)
    {
        ARControllerNew.InScene?.MakeTransition(ArAction.Tap);
        game.Owner.Parent?.Destroy();
    }
}
