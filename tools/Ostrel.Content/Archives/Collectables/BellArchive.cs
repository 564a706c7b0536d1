/*
 * Models a bell with a clapper, built upwards from its rim at height 0; Collectable centres the
 * mesh afterwards.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class BellArchive : Collectable
{
    public override string Name => "bell";

    /// <summary>
    /// The first profile lists radius and height from rim to crown. At height 0.25 its wall is
    /// about 0.145 from the axis, so beads placed at 0.146 sit half sunk in it.
    /// </summary>
    protected override MeshBuilder Model(MeshBuilder mesh) => mesh
        .Lathe(Hue.Gold, 20,
            (0.24f, 0), (0.19f, 0.07f), (0.155f, 0.16f), (0.14f, 0.3f), (0.12f, 0.38f), (0.07f, 0.43f), (0, 0.445f))
        .Lathe(Hue.DarkWood, 20, (0, 0.2f), (0.24f, 0))
        .Torus(Hue.DarkGold, 0.24f, 0.024f, 20)
        .Torus(Hue.Indigo, 0.165f, 0.013f, 20).At(0, 0.125f, 0)
        .Sphere(Hue.Coral, 0.018f, 6).At(0.146f, 0.25f, 0).Around(8)
        .Torus(Hue.DarkGold, 0.048f, 0.016f, 14).Turn(90, 0, 0).At(0, 0.485f, 0)
        .Tube(Hue.DarkGold, 0.014f, (0, 0.18f, 0), (0.03f, -0.04f, 0))
        .Sphere(Hue.DarkGold, 0.05f, 10).At(0.03f, -0.055f, 0);
}
