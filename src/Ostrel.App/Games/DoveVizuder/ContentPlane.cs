using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

internal static class ContentPlane
{
    /// <summary>Puts a hidden copy of a plane's template at a sphere's centre, scaled to a share of the sphere's scale.</summary>
    public static SceneObject Add(SceneObject template, SceneObject sphere, float share)
    {
        var plane = template.Copy(sphere).At(0, 0, 0);
        plane.Transform.LocalScale = sphere.Transform.LocalScale * share;
        plane.Require<MeshRenderer>().Enabled = true;
        plane.Active = false;
        return plane;
    }
}
