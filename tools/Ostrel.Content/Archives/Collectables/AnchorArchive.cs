/*
 * Models a golden anchor with a rope wound around its shank. Collectable asks for the mesh,
 * centres it by its bounds and adds the hover, so only the positions of the parts relative to each
 * other matter here.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class AnchorArchive : Collectable
{
    public override string Name => "anchor";

    protected override float Lean => 8;

    protected override MeshBuilder Model(MeshBuilder mesh) => mesh
        .Tube(Hue.Gold, 0.027f, (0, -0.26f, 0), (0, 0.22f, 0))
        .Torus(Hue.Gold, 0.052f, 0.018f, 16).Turn(90, 0, 0).At(0, 0.27f, 0)
        .Tube(Hue.Gold, 0.022f, (-0.13f, 0.14f, 0), (0.13f, 0.14f, 0))
        .Sphere(Hue.DarkGold, 0.036f, 10).At(0.135f, 0.14f, 0).MirrorX()
        .Tube(Hue.Gold, 0.027f, [.. Enumerable.Range(-6, 13).Select(ArmPoint)])
        .Cone(Hue.DarkGold, 0.07f, 0.12f, sides: 4).Faceted().Scale(1, 1, 0.55f).Turn(0, 0, -10).At(0.228f, -0.03f, 0).MirrorX()
        .Cone(Hue.DarkGold, 0.05f, 0.06f, sides: 4).Faceted().Turn(180, 0, 0).At(0, -0.3f, 0)
        .Tube(Hue.Coral, 0.012f, [.. Enumerable.Range(0, 25).Select(RopePoint)]);

    /// <summary>
    /// Follows a circle of radius 0.225 around (0, -0.035). Step 0 gives (0, -0.26), the shank's
    /// lower end, and steps -6 and 6 give the two tips.
    /// </summary>
    private static (float, float, float) ArmPoint(int step) =>
        (0.225f * MathF.Sin(step * 0.23f), -0.035f - 0.225f * MathF.Cos(step * 0.23f), 0);

    private static (float, float, float) RopePoint(int step) =>
        (0.045f * MathF.Sin(step * 0.65f), 0.24f - step * 0.017f, -0.045f * MathF.Cos(step * 0.65f));
}
