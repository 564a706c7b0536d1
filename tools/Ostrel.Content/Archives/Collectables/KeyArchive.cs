/*
 * Models the key as one mesh, shape by shape, each modifier acting on the shape just before it.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class KeyArchive : Collectable
{
    public override string Name => "key";

    protected override float Lean => 25;

    /// <summary>
    /// MirrorX makes the ring at x 0.075 a pair, at -0.075 and 0.075, below the single top ring.
    /// The bit is notched: between y -0.235 and -0.2 its edge steps back from x 0.125 to 0.08.
    /// </summary>
    protected override MeshBuilder Model(MeshBuilder mesh) => mesh
        .Tube(Hue.Gold, 0.026f, (0, -0.3f, 0), (0, 0.1f, 0))
        .Sphere(Hue.Gold, 0.032f, 10).At(0, -0.3f, 0)
        .Torus(Hue.DarkGold, 0.03f, 0.015f, 12).At(0, 0.02f, 0).Repeat(2, 0, 0.04f, 0)
        .Extrude(Hue.DarkGold, 0.026f,
            (0, -0.28f), (0.125f, -0.28f), (0.125f, -0.235f), (0.08f, -0.235f), (0.08f, -0.2f), (0.125f, -0.2f),
            (0.125f, -0.155f), (0, -0.155f))
        .Torus(Hue.Gold, 0.056f, 0.019f, 16).Turn(90, 0, 0).At(0.075f, 0.15f, 0).MirrorX()
        .Torus(Hue.Gold, 0.056f, 0.019f, 16).Turn(90, 0, 0).At(0, 0.26f, 0)
        .Cylinder(Hue.DarkGold, 0.046f, 0.046f, 12).Turn(90, 0, 0).At(0, 0.18f, 0)
        .Sphere(Hue.Coral, 0.036f, 8).Faceted().Scale(1, 1, 1.3f).At(0, 0.18f, 0);
}
