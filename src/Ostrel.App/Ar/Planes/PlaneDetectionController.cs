using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Shows or hides the planes of the finder beside it, both those it has found and those it will find.</summary>
public sealed class PlaneDetectionController : Component
{
    private ArPlaneFinder finder = null!;
    private SceneObject? planeTemplate;

    public bool PlaneDetect { get; private set; } = true;

    public void TooglePlaneCustom(bool state)
    {
        foreach (var plane in finder.Planes)
            plane.Owner.Active = state;
        PlaneDetect = state;
        finder.PlaneTemplate = state ? planeTemplate : null;
    }

    protected override void OnCreated()
    {
        finder = Require<ArPlaneFinder>();
        planeTemplate = finder.PlaneTemplate;
    }
}
