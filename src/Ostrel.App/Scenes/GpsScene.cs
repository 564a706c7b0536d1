/*
 * Builds the GPS-anchored scene around one ARController, which is given its models before the
 * layout and the scene objects are made from it.
 */
using Ostrel.App.Ar;
using Ostrel.App.Screens;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Scenes;

/// <summary>The older camera scene, anchored by GPS. Nothing in the app leads to it; the development tools open it.</summary>
public static class GpsScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var controller = new ARController { videoHotspot = GpsModels.VideoPlane(), Artefact = GpsModels.Chest() };
        controller.particlesEnd = new SceneObject("TrailEnd").Tagged("ARParticlesEnd");
        // The order matters: the trail is made from the end object, and the begin object then
        // holds the trail, so neither can be created earlier.
        controller.Trail = GpsModels.Trail(controller.particlesEnd);
        controller.particlesBegin = new SceneObject("TrailBegin", controller.Trail).Tagged("ARParticlesBegin");
        return
        [
            ScreenScene.Dialogs(),
            ArSession.CreateOrigin().With(new GestureInput()),
            GpsLayout.Build(controller),
            new SceneObject("Controller", controller.particlesBegin, controller.particlesEnd, controller.videoHotspot)
                .With(controller),
        ];
    }
}
