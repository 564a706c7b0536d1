using Ostrel.App.Games;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Scenes;

/// <summary>A dog to feed, seen through the camera. Nothing in the app leads to it; the development tools open it.</summary>
public static class FeedingScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        ArSession.CreateOrigin().With(new GestureInput()),
        new SceneObject("Controller").With(new SceneController()),
    ];
}
