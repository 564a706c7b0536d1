/*
 * Models the spyglass as one mesh, a stack of round pieces along the y axis from eyepiece to lens.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class SpyglassArchive : Collectable
{
    public override string Name => "spyglass";

    protected override float Lean => 55;

    /// <summary>
    /// Pieces are centred on their positions, so a new length means moving the neighbours too. The
    /// last ring, 0.05 high at 0.3, ends at 0.325, where the lens dome sits.
    /// </summary>
    protected override MeshBuilder Model(MeshBuilder mesh) => mesh
        .Cylinder(Hue.Gold, 0.048f, 0.04f).At(0, -0.33f, 0)
        .Cylinder(Hue.Indigo, 0.028f, 0.044f).At(0, -0.33f, 0)
        .Cylinder(Hue.DarkGold, 0.036f, 0.18f).At(0, -0.23f, 0)
        .Torus(Hue.PaleGold, 0.048f, 0.011f, 16).At(0, -0.15f, 0)
        .Cylinder(Hue.Gold, 0.051f, 0.19f).At(0, -0.055f, 0)
        .Cylinder(Hue.PaleGold, 0.076f, 0.035f).At(0, 0.04f, 0)
        .Cone(Hue.DarkCoral, 0.066f, 0.24f, 0.078f).At(0, 0.17f, 0)
        .Cylinder(Hue.Gold, 0.092f, 0.05f).At(0, 0.3f, 0)
        .Dome(Hue.PaleSea, 0.076f).Scale(1, 0.45f, 1).At(0, 0.325f, 0);
}
