/*
 * Builds the painting wall's scene: a camera origin that starts at a wall and finds vertical
 * planes only, then an interface that needs that origin's camera.
 */
using Ostrel.App.Games;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Scenes;

/// <summary>The shared painting wall, seen through the camera.</summary>
public static class WallScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var origin = ArSession.CreateOrigin(startsAtWall: true)
            .With(new ArPlaneFinder { Kinds = PlaneKinds.Vertical, PlaneTemplate = WallLayout.Plane() });
        return [ScreenScene.Dialogs(), origin, WallLayout.Interface(origin.GetInChildren<Camera>()!)];
    }
}
