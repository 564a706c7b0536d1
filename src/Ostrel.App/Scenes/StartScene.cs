using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Scenes;

/// <summary>The first scene. Its first two objects outlive it and serve every later scene.</summary>
public static class StartScene
{
    /// <param name="splash">The start picture, decoded ahead, or none to decode it now.</param>
    public static IEnumerable<SceneObject> Build(Task<Texture?>? splash) =>
    [
        // First, so that the log holds the start-up's own lines.
        new SceneObject("Log").With(new DebugFileWriter()),
        new SceneObject(MainDataInitializer.HostName)
            .With(new VodazuGameObject())
            .With(new anyliticsDisable())
            .With(new CheckInternetConnection())
            .With(new ConsentAsker { Ask = ConsentDialog.Ask }),
        DialogsLayout.Result(),
        SplashLayout.Build(splash),
    ];
}
