using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Scenes;

/// <summary>The first scene. Its first two objects outlive it and serve every later scene.</summary>
public static class StartScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        // First, so that the log holds the start-up's own lines.
        new SceneObject("Log").With(new DebugFileWriter()),
        new SceneObject(MainDataInitializer.HostName)
            .With(new VodazuGameObject())
            .With(new anyliticsDisable())
            .With(new CheckInternetConnection()),
        DialogsLayout.Result(),
        SplashLayout.Build(),
    ];
}
