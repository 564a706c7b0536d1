/*
 * Builds two templates from one brig mesh: a translucent ghost and the ship itself, rocking in a
 * turning pool. Both are turned by Course, so the ghost shows the heading the ship will have. The
 * meshes are put together by Brig, with AddMast and Belly for the rigging, and by Pool; Rocking
 * animates them by object path, so the names in the clip have to match the nesting made in
 * Templates.
 */
using Ostrel.App.Ar;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Content;

/// <summary>The brig that the visitor sets down on the ground, and the ghostly shape that shows where it will stand.</summary>
public sealed class ShipArchive : ArchiveSource
{
    private const string Hull = "Brig";
    private const string Waves = "Waves";

    // The placed object turns its +z side to the visitor, who should see the sails from ahead and the hull from the side.
    private const float Course = -35;

    public override string Name => "ship";

    public override IEnumerable<SceneObject> Templates()
    {
        var brig = Brig();
        // White vertex tints leave the ghost's colour to its material. The vertices are copies, so
        // the ship's mesh keeps its own colours.
        var unpainted = new Mesh([.. brig.Vertices.Select(vertex => vertex with { Tint = Vector4.One })], brig.Triangles);
        var ghost = new MeshMaterial { Color = Color.Hex(0x2E9CC4, 0.6f) };
        yield return new SceneObject("siluet", Solid.Of(Hull, unpainted, ghost).Turned(0, Course, 0))
            .With(new SiluetController());
        // The heading sits on a parent of its own, because the clip drives the hull's rotation.
        // The name is repeated as text in Rocking's paths.
        var afloat = new SceneObject("Course", Solid.Of(Hull, brig)).Turned(0, Course, 0);
        yield return new SceneObject(Name, Solid.Of(Waves, Pool()), afloat)
            .With(new Pinchable()).With(new PinchScaleLimiter())
            .With(new Animator { Machine = new StateMachine().State("Sail", Rocking()) });
    }

    /// <summary>
    /// The hull's tracks end at the value they start from, so the loop has no jump. The pool turns
    /// only 60 degrees, since its six crests look the same after each sixth of a turn.
    /// </summary>
    private static Clip Rocking() => Clip.Of(6, loops: true)
        .Key("Course/" + Hull, Channel.RotationZ, (0, 0), (1.5f, 4), (4.5f, -4), (6, 0))
        .Key("Course/" + Hull, Channel.RotationX, (0, 0), (2, -5), (4, 5), (6, 0))
        .Key("Course/" + Hull, Channel.PositionY, (0, 0), (1.5f, -0.02f), (3, 0), (4.5f, -0.02f), (6, 0))
        .Tween(Waves, Channel.RotationY, 0, 60, Ease.Linear);

    /// <summary>
    /// The inner crests are turned by 30 degrees, half the spacing, to lie between the outer ones.
    /// Both rings need a count that fits the clip's 60 degree turn.
    /// </summary>
    private static Mesh Pool() => new MeshBuilder()
        .Cylinder(Hue.Sea, 0.72f, 0.06f, 24).At(0, 0.03f, 0)
        .Torus(Hue.PaleSea, 0.72f, 0.03f).At(0, 0.035f, 0)
        .Dome(Hue.White, 0.06f, 8).Scale(0.5f, 0.5f, 1.6f).At(0.6f, 0.06f, 0).Around(6)
        .Dome(Hue.PaleSea, 0.06f, 8).Scale(0.5f, 0.4f, 1.4f).At(0.42f, 0.06f, 0).Turn(0, 30, 0).Around(6)
        .Build(Waves);

    /// <summary>Its bow points along +x.</summary>
    private static Mesh Brig()
    {
        // Stretches the round hull along x only: a radius of 0.195 becomes a half-length of about
        // 0.57.
        const float Length = 2.9f;
        var mesh = new MeshBuilder()
            .Lathe(Hue.Wood, 16, (0, 0), (0.12f, 0.02f), (0.175f, 0.12f), (0.195f, 0.27f), (0.18f, 0.27f)).Scale(Length, 1, 1)
            .Cylinder(Hue.Sand, 0.185f, 0.01f).Scale(Length, 1, 1).At(0, 0.26f, 0)
            .Torus(Hue.Gold, 0.192f, 0.009f, 16).Scale(Length, 1.4f, 1).At(0, 0.275f, 0)
            .Torus(Hue.Indigo, 0.174f, 0.009f, 16).Scale(Length, 2, 1).At(0, 0.13f, 0)
            .Box(Hue.Indigo, 0.04f, 0.04f, 0.372f).At(-0.11f, 0.205f, 0).Repeat(3, 0.11f, 0, 0)
            .Box(Hue.DarkCoral, 0.19f, 0.11f, 0.21f).At(-0.39f, 0.32f, 0)
            .Box(Hue.DarkWood, 0.23f, 0.02f, 0.25f).At(-0.39f, 0.385f, 0)
            .Box(Hue.PaleGold, 0.04f, 0.045f, 0.216f).At(-0.43f, 0.33f, 0).Repeat(2, 0.08f, 0, 0)
            .Tube(Hue.DarkWood, 0.014f, (0.45f, 0.26f, 0), (0.8f, 0.4f, 0))
            .Tube(Hue.DarkWood, 0.004f, (0.8f, 0.4f, 0), (0.2f, 1.02f, 0), (-0.17f, 1.12f, 0), (-0.49f, 0.39f, 0))
            .Extrude(Hue.White, 0.006f, (0.75f, 0.44f), (0.36f, 0.84f), (0.42f, 0.4f));
        // The rigging line above meets the masts at y = 1.02 and 1.12, just below their tops, so
        // it has to follow any change of x or height here.
        AddMast(mesh, x: 0.2f, height: 1.08f);
        AddMast(mesh, x: -0.17f, height: 1.2f);
        return mesh.Build(Hull);
    }

    /// <summary>
    /// Adds to the caller's builder, so it must run before Build. The height is measured from y =
    /// 0, not from the deck at 0.26.
    /// </summary>
    private static void AddMast(MeshBuilder mesh, float x, float height)
    {
        mesh.Tube(Hue.DarkWood, 0.015f, (x, 0.26f, 0), (x, height, 0))
            .Extrude(Hue.Coral, 0.006f, (x, height), (x, height - 0.07f), (x + 0.17f, height - 0.03f));
        var top = height - 0.12f;
        foreach (var (width, drop) in new[] { (0.28f, 0.15f), (0.4f, 0.19f), (0.5f, 0.22f) })
        {
            // The yard reaches 0.55 of the width to each side, a little beyond the sail's half.
            mesh.Tube(Hue.DarkWood, 0.009f, (x + 0.02f, top, -width * 0.55f), (x + 0.02f, top, width * 0.55f))
                .Extrude(Hue.Cream, width, Belly(drop)).At(x + 0.02f, top, 0);
            // Leaves a gap of 0.025 below each sail: on the front mast the yards hang at 0.96,
            // 0.785 and 0.57.
            top -= drop + 0.025f;
        }
    }

    /// <summary>A sail full of wind, seen from the side.</summary>
    private static (float, float)[] Belly(float drop)
    {
        // Dividing by 6.5 instead of 6 stops the curve short of zero, so the foot of the sail
        // stays slightly forward.
        var front = Enumerable.Range(0, 7)
            .Select(step => (X: 0.3f * drop * float.SinPi(step / 6.5f), Y: -drop * step / 6)).ToList();
        // The back edge is the front one moved by 0.006 and reversed, so the outline runs down and
        // up again without crossing itself.
        return [.. front, .. front.Select(point => (point.X - 0.006f, point.Y)).Reverse()];
    }
}
