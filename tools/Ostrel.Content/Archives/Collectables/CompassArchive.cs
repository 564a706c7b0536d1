/*
 * Models a compass whose face is mirrored to the back, since Collectable turns it right round.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class CompassArchive : Collectable
{
    public override string Name => "compass";

    protected override MeshBuilder Model(MeshBuilder mesh)
    {
        // Each layer is deeper than the one beneath it, from 0.05 for the disc to 0.078 for the
        // needle, so none is buried.
        mesh.Cylinder(Hue.Cream, 0.23f, 0.05f, 24).Turn(90, 0, 0)
            .Torus(Hue.Gold, 0.235f, 0.036f).Turn(90, 0, 0)
            .Cylinder(Hue.DarkGold, 0.028f, 0.05f, 10).At(0, 0.28f, 0)
            .Torus(Hue.DarkGold, 0.044f, 0.013f, 14).Turn(90, 0, 0).At(0, 0.34f, 0)
            .Extrude(Hue.PaleSea, 0.056f, Outlines.Star(4, 0.14f, 0.04f)).Turn(0, 0, 45)
            .Extrude(Hue.Violet, 0.062f, Outlines.Star(4, 0.19f, 0.04f))
            .Sphere(Hue.Gold, 0.022f, 8).At(0, 0, -0.038f).MirrorZ();
        // The two angles are 180 degrees apart, so the triangles form one straight needle.
        foreach (var (color, degrees) in new[] { (Hue.Coral, -28), (Hue.Indigo, 152) })
        {
            mesh.Extrude(color, 0.078f, (-0.032f, 0), (0.032f, 0), (0, 0.175f)).Turn(0, 0, degrees);
        }

        return mesh;
    }
}
