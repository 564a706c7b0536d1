/*
 * Models a smiling star from two nested outlines, with the same face on its front and back.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class StarArchive : Collectable
{
    public override string Name => "star";

    protected override float Lean => 6;

    /// <summary>
    /// The inner star is 0.1 thick against 0.07, so it stands out on both sides. Its surface lies
    /// at z -0.05, where the face is set; MirrorZ repeats the face behind.
    /// </summary>
    protected override MeshBuilder Model(MeshBuilder mesh) => mesh
        .Extrude(Hue.Gold, 0.07f, Outlines.Star(5, 0.32f, 0.165f))
        .Extrude(Hue.PaleGold, 0.1f, Outlines.Star(5, 0.23f, 0.125f))
        .Sphere(Hue.DarkWood, 0.016f, 8).Scale(1, 1.4f, 0.6f).At(0.045f, 0.025f, -0.05f).MirrorX().MirrorZ()
        .Sphere(Hue.Rose, 0.02f, 8).Scale(1, 0.8f, 0.3f).At(0.078f, -0.015f, -0.05f).MirrorX().MirrorZ()
        .Tube(Hue.DarkWood, 0.007f,
            (-0.036f, -0.026f, 0), (-0.02f, -0.044f, 0), (0, -0.05f, 0), (0.02f, -0.044f, 0), (0.036f, -0.026f, 0))
        .At(0, 0, -0.05f).MirrorZ();
}
