using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>
/// The scenario step that the scene's games run in. A scene that plays scenarios holds one, which its builder connects to
/// the scenario; in a scene without one, a game that ends only removes itself.
/// </summary>
public sealed class GameStep : Component
{
    /// <summary>Moves the scenario that runs the game on.</summary>
    public Action HandBack { get; init; } = static () => { };

    /// <summary>Tells the scene's photo panel that a game's video was skipped.</summary>
    public Action VideoSkipped { get; init; } = static () => { };

    /// <summary>The step of the running scene, if it plays a scenario.</summary>
    public static GameStep? InScene => Stage.Find<GameStep>();

    /// <summary>Hands control back to the scenario and removes the game's root.</summary>
    public static void Finish(Component game)
    {
        InScene?.HandBack();
        game.Owner.Parent?.Destroy();
    }
}
