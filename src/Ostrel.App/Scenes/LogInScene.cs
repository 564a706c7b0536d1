using Ostrel.App.Account;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Scenes;

/// <summary>Signing in, registering and resetting a password by e-mail.</summary>
public static class LogInScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(nameof(MainManager)).With(new MainManager()),
        ScreenScene.Dialogs(),
        LogInLayout.Build(),
    ];
}
