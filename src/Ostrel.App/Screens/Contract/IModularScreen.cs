using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>A screen whose states each show some of its modules.</summary>
public interface IModularScreen : IScreen
{
    string CurrentState { get; }

    IReadOnlyDictionary<string, Action> stateActions { get; }

    IReadOnlyDictionary<string, SceneObject> modules { get; }

    IReadOnlyDictionary<string, string[]> states { get; }

    void ChangeState(string state);
}
