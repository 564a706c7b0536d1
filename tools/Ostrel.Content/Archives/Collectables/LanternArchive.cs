/*
 * Models the lantern in two steps: Model gives the frame, roof and candle as one mesh, and Extras
 * adds the flame and the glass as objects of their own, because they use an unlit material.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class LanternArchive : Collectable
{
    public override string Name => "lantern";

    protected override MeshBuilder Model(MeshBuilder mesh) => mesh
        .Box(Hue.Gold, 0.25f, 0.045f, 0.25f)
        .Tube(Hue.DarkCoral, 0.015f, (0.1f, 0, 0.1f), (0.13f, 0.3f, 0.13f)).Around(4)
        .Box(Hue.Gold, 0.33f, 0.028f, 0.33f).At(0, 0.31f, 0)
        .Cone(Hue.Coral, 0.21f, 0.12f, 0.05f, sides: 4).Faceted().At(0, 0.384f, 0)
        .Sphere(Hue.Gold, 0.04f, 8).At(0, 0.45f, 0)
        .Torus(Hue.DarkGold, 0.058f, 0.013f, 16).Turn(90, 0, 0).At(0, 0.53f, 0)
        .Cylinder(Hue.DarkGold, 0.07f, 0.02f, 12).At(0, 0.03f, 0)
        .Cylinder(Hue.White, 0.038f, 0.11f, 12).At(0, 0.085f, 0);

    protected override IEnumerable<SceneObject> Extras()
    {
        // The candle is 0.11 high and centred at 0.085, so it ends at 0.14, just where the flame's
        // profile begins.
        var flame = new MeshBuilder()
            .Lathe("#FF9A2E", 10, (0, 0), (0.028f, 0.015f), (0.038f, 0.045f), (0.022f, 0.09f), (0, 0.13f)).At(0, 0.14f, 0);
        // The radii follow the four posts: a foot at (0.1, 0.1) lies 0.141 from the axis, a head
        // at (0.13, 0.13) 0.184.
        var glass = new MeshBuilder().Cone("#FFE08A66", 0.14f, 0.3f, 0.183f, sides: 4).At(0, 0.15f, 0);
        yield return Solid.Of("Flame", flame.Build(), new MeshMaterial { Lit = false });
        yield return Solid.Of("Glass", glass.Build(), new MeshMaterial { Lit = false });
    }
}
