/*
 * Models a fish that looks towards negative X, with its eyes and side fins mirrored to both
 * flanks.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class FishArchive : Collectable
{
    public override string Name => "fish";

    /// <summary>
    /// The base class turns the model by -8 degrees about Z, which lifts the nose and lowers the
    /// tail.
    /// </summary>
    protected override float Lean => 8;

    /// <summary>
    /// The body is turned upright around Y and flattened to 0.6 in depth, then laid along X, so its
    /// end at height 0.295 becomes the nose at X = -0.295.
    /// </summary>
    protected override MeshBuilder Model(MeshBuilder mesh) => mesh
        .Lathe(Hue.Gold, 14,
            (0, -0.24f), (0.035f, -0.22f), (0.09f, -0.12f), (0.135f, 0.02f), (0.13f, 0.12f), (0.09f, 0.22f), (0.04f, 0.28f),
            (0, 0.295f))
        .Scale(1, 1, 0.6f).Turn(0, 0, 90)
        .Sphere(Hue.PaleGold, 0.1f, 12).Scale(1.9f, 0.9f, 0.7f).At(-0.05f, -0.05f, 0)
        .Extrude(Hue.Coral, 0.018f, (0.19f, 0), (0.36f, -0.14f), (0.32f, 0), (0.36f, 0.14f))
        .Extrude(Hue.Coral, 0.014f, (-0.11f, 0.11f), (0.12f, 0.07f), (0.1f, 0.21f), (-0.02f, 0.19f))
        .Extrude(Hue.Coral, 0.014f, (0, -0.11f), (0.08f, -0.19f), (0.12f, -0.07f))
        .Extrude(Hue.Coral, 0.008f, (0, 0), (0.1f, -0.06f), (0.11f, 0.01f)).Turn(0, 25, 0).At(-0.1f, -0.03f, -0.075f).MirrorZ()
        .Sphere(Hue.White, 0.032f, 10).At(-0.2f, 0.03f, -0.04f).MirrorZ()
        .Sphere(Hue.Indigo, 0.018f, 8).At(-0.205f, 0.03f, -0.061f).MirrorZ()
        .Sphere(Hue.DarkGold, 0.016f, 6).Scale(0.7f, 1.3f, 0.5f).At(-0.06f, 0.05f, -0.071f).Repeat(3, 0.055f, -0.008f, 0.003f)
        .MirrorZ();
}
