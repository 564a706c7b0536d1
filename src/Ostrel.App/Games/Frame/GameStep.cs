using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>The scenario step that a game runs in.</summary>
public static class GameStep
{
    /// <summary>Moves the scenario that runs the game on. The app sets it when it starts; a game without one only ends.</summary>
    public static Action HandBack { get; set; } = static () => { };

    /// <summary>Hands control back to the scenario and removes the game's root.</summary>
    public static void Finish(Component game)
    {
        HandBack();
        game.Owner.Parent?.Destroy();
    }
}
