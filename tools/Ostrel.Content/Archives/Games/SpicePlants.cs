/*
 * Builds the plant models from simple shapes, with a stand to put them on. In each chain a shape
 * is added first, and the calls after it move, turn, scale or copy just that shape, in the order
 * written, until the next one is added. Around spreads copies about the y axis, Repeat counts the
 * first copy in its total, and MirrorX keeps the shape beside its mirror image. The plant methods
 * build a new mesh at each call, whereas Stand and Leaf are built once and kept.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

/// <summary>What grows in the Spice House: each model is about 0.6 m tall and centred on its origin.</summary>
public static class SpicePlants
{
    /// <summary>
    /// Shared by the lemon, the corn and the bananas, so a change recolours all three.
    /// </summary>
    private const string Yellow = "#FFD23F";
    private const string Red = "#E04432";
    private const string Crimson = "#A02A60";
    private const int Sides = 12;

    /// <summary>A plant stand whose top lies just under a model at eye height.</summary>
    public static Mesh Stand { get; } = new MeshBuilder()
        .Lathe(Hue.Cream, 10, (0, -1.5f), (.2f, -1.5f), (.2f, -1.42f), (.08f, -1.34f), (.06f, -.6f), (.12f, -.52f), (0, -.52f))
        .Cone(Hue.Coral, .2f, .12f, topRadius: .3f, Sides).At(0, -.46f, 0)
        .Build(nameof(Stand));

    /// <summary>
    /// Its base is at the origin and its tip at y = 0.28, so a Turn before At swings it about the
    /// base, and At then says where it is attached.
    /// </summary>
    private static Mesh Leaf { get; } = new MeshBuilder()
        .Extrude(Hue.Green, .012f, (0, 0), (.05f, .07f), (.055f, .14f), (0, .28f), (-.055f, .14f), (-.05f, .07f)).Build();

    /// <summary>
    /// The outer sticks are turned by 60 degrees to lie in the gaps between the inner three. Sticks
    /// and bands end with the same -20 degree turn, which keeps the bundle together.
    /// </summary>
    public static Mesh Cinnamon() => new MeshBuilder()
        .Cylinder(Hue.Wood, .05f, .64f, 8).At(.062f, 0, 0).Around(3).Turn(0, 0, -20)
        .Cylinder("#B8743F", .045f, .54f, 8).At(.115f, 0, 0).Around(3).Turn(0, 60, 0).Turn(0, 0, -20)
        .Torus(Hue.Sand, .15f, .016f, Sides).Repeat(2, 0, .035f, 0).Turn(0, 0, -20)
        .Add(Leaf).Turn(0, 0, 55).At(-.1f, .03f, -.1f).Build();

    /// <summary>
    /// The turn and the drop bring the fruit's upper tip to about (0.28, 0.08), close to where both
    /// leaves are attached.
    /// </summary>
    public static Mesh Lemon() => new MeshBuilder()
        .Lathe(Yellow, 14, (0, -.32f), (.04f, -.3f), (.07f, -.25f), (.16f, -.17f), (.21f, -.05f), (.21f, .05f), (.16f, .17f),
            (.07f, .25f), (.04f, .3f), (0, .32f)).Turn(0, 0, -60).At(0, -.08f, 0)
        .Add(Leaf).Turn(0, 0, 50).At(.2f, .09f, 0)
        .Add(Leaf).Turn(0, 0, -5).At(.22f, .08f, 0).Build();

    /// <summary>
    /// Each fruit is turned about its stalk before it is moved, so the three fan out from one
    /// point, 0.06 apart in depth.
    /// </summary>
    public static Mesh Banana() => new MeshBuilder()
        .Add(OneBanana()).Turn(0, 0, -24).At(.16f, .26f, .06f)
        .Add(OneBanana()).At(.16f, .26f, 0)
        .Add(OneBanana()).Turn(0, 0, 24).At(.16f, .26f, -.06f).Build();

    /// <summary>
    /// Five upright rings give ten evenly spaced stripes; with an even count, opposite rings would
    /// coincide. In the slice, each smaller half disc is 0.01 thicker and 0.002 higher than the one
    /// around it, so its colour stands clear of the larger one.
    /// </summary>
    public static Mesh Watermelon() => new MeshBuilder()
        .Sphere(Hue.PaleGreen, .27f, 14).At(-.06f, -.04f, .06f)
        .Torus("#2F6B4F", .245f, .032f, 14).Turn(90, 0, 0).Around(5).At(-.06f, -.04f, .06f)
        .Extrude(Hue.DarkGreen, .05f, HalfDisc(.24f)).At(.1f, -.1f, -.27f)
        .Extrude(Hue.Cream, .06f, HalfDisc(.215f)).At(.1f, -.098f, -.27f)
        .Extrude("#EE5A55", .07f, HalfDisc(.195f)).At(.1f, -.096f, -.27f)
        .Box(Hue.Indigo, .018f, .032f, .08f).Repeat(4, .07f, 0, 0).At(0, -.17f, -.27f).Build();

    /// <summary>
    /// The drink is raised before it is turned, so it tilts about the same origin as the cup and
    /// stays level with the rim.
    /// </summary>
    public static Mesh Coffee() => new MeshBuilder()
        .Cone(Hue.Lilac, .16f, .05f, topRadius: .3f).At(0, -.27f, 0)
        .Lathe(Hue.White, 16, (0, -.25f), (.1f, -.25f), (.18f, -.15f), (.21f, .04f), (.19f, .04f), (0, 0)).Turn(-16, 0, 0)
        .Cylinder(Hue.DarkWood, .19f, .02f).At(0, .034f, 0).Turn(-16, 0, 0)
        .Torus(Hue.White, .075f, .022f, Sides).Turn(90, 0, 0).At(.24f, -.08f, 0)
        .Tube(Hue.Lilac, .012f, (0, .12f, 0), (.03f, .19f, 0), (-.02f, .26f, 0), (0, .33f, 0)).Repeat(3, .09f, 0, 0)
        .At(-.09f, 0, 0)
        .Sphere(Hue.DarkWood, .05f, 6).Scale(1, .7f, .7f).Repeat(3, .11f, 0, 0).At(-.11f, -.23f, -.24f).Build();

    /// <summary>
    /// The pod is built separately because Bent needs a finished mesh. Its tip at y = -0.62 shifts
    /// by -0.85 * 0.62 * 0.62, about -0.33.
    /// </summary>
    public static Mesh Chili() => new MeshBuilder()
        .Add(Bent(new MeshBuilder().Lathe(Red, 10, (0, -.62f), (.03f, -.54f), (.06f, -.42f), (.08f, -.3f), (.095f, -.18f),
            (.1f, -.08f), (.07f, 0), (0, .01f)).Build(), curve: -.85f)).At(.12f, .24f, 0)
        .Dome(Hue.Green, .088f, 10).Scale(1, .6f, 1).At(.12f, .22f, 0)
        .Tube(Hue.DarkGreen, .018f, (.12f, .25f, 0), (.13f, .33f, 0), (.2f, .38f, 0)).Build();

    /// <summary>
    /// Nine bumps stand 40 degrees apart, so the 20 degree turn staggers every other row. From the
    /// bottom, the rows lie at -0.27, -0.19, -0.12, -0.05 and 0.03.
    /// </summary>
    public static Mesh Pineapple() => new MeshBuilder()
        .Sphere(Hue.DarkGold, .17f, 10).Scale(1, 1.4f, 1).At(0, -.12f, 0)
        .Sphere(Hue.Gold, .055f, 4).At(.145f, -.19f, 0).Repeat(2, 0, .14f, 0).Around(9)
        .Sphere(Hue.Gold, .055f, 4).At(.115f, -.27f, 0).Repeat(2, 0, .3f, 0).Around(9).Turn(0, 20, 0)
        .Sphere(Hue.Gold, .055f, 4).At(.155f, -.12f, 0).Around(9).Turn(0, 20, 0)
        .Add(Leaf).Scale(.7f, .9f, 1).Turn(48, 0, 0).At(0, .08f, 0).Around(7)
        .Add(Leaf).Scale(.7f, 1.15f, 1).Turn(16, 0, 0).At(0, .08f, 0).Around(5).Build();

    /// <summary>
    /// Nine grains up and nine around make 81; each step up moves 0.004 inwards to follow the
    /// narrowing cob.
    /// </summary>
    public static Mesh Corn() => new MeshBuilder()
        .Sphere(Hue.DarkGold, .085f, 8).Scale(1, 3.7f, 1).At(0, .03f, 0)
        .Sphere(Yellow, .036f, 4).At(.078f, -.16f, 0).Repeat(9, -.004f, .055f, 0).Around(9)
        .Add(Leaf).Scale(1.4f, 1.8f, 1).Turn(0, 0, -26).At(0, -.34f, -.03f).MirrorX()
        .Add(Leaf).Scale(1.5f, 1.1f, 1).Turn(-24, 0, 0).At(0, -.34f, -.04f).Build();

    public static Mesh Olive() => new MeshBuilder()
        .Tube(Hue.DarkWood, .016f, (0, -.4f, .05f), (-.02f, -.1f, .05f), (0, .1f, 0), (.06f, .22f, 0))
        .Tube(Hue.DarkWood, .01f, (0, .1f, 0), (.11f, .09f, 0), (.16f, 0, 0)).MirrorX()
        .Sphere("#9AB03F", .1f, 10).Scale(1, 1.35f, 1).At(-.16f, -.1f, 0)
        .Sphere("#4A3D75", .1f, 10).Scale(1, 1.35f, 1).At(.16f, -.1f, 0)
        .Add(Leaf).Scale(.6f, 1.1f, 1).Turn(0, 0, -60).At(.02f, .12f, 0).MirrorX()
        .Add(Leaf).Scale(.6f, .9f, 1).Turn(0, 0, -18).At(.04f, .17f, 0).MirrorX().Build();

    /// <summary>
    /// Stems and outer leaves both use Around(4), so each leaf stays at the bend of its stem.
    /// </summary>
    public static Mesh Beet() => new MeshBuilder()
        .Lathe(Crimson, 14, (0, -.4f), (.02f, -.31f), (.12f, -.25f), (.19f, -.15f), (.19f, -.06f), (.12f, .02f), (0, .05f))
        .Tube(Crimson, .013f, (0, 0, 0), (.06f, .16f, 0), (.16f, .3f, 0)).Around(4)
        .Add(Leaf).Scale(1.6f, 1, 1).Turn(0, 0, -36).At(.06f, .15f, 0).Around(4)
        .Add(Leaf).Scale(1.6f, 1.2f, 1).At(0, .1f, 0).Build();

    /// <summary>It hangs from its stalk at the origin.</summary>
    private static Mesh OneBanana() => Bent(new MeshBuilder()
        .Lathe(Yellow, 6, (0, -.52f), (.04f, -.48f), (.062f, -.39f), (.068f, -.28f), (.06f, -.17f), (.04f, -.09f), (.015f, -.02f))
        .Cylinder(Hue.DarkWood, .02f, .08f, 6)
        .Sphere(Hue.DarkWood, .018f, 4).At(0, -.52f, 0).Build(), curve: -1.1f);

    /// <summary>Curves a mesh sideways, the more the further from y = 0.</summary>
    private static Mesh Bent(Mesh mesh, float curve) => new(
        [
            .. from vertex in mesh.Vertices
               let shift = curve * vertex.Position.Y * vertex.Position.Y
               select vertex with { Position = vertex.Position + Vector3.UnitX * shift },
        ],
        mesh.Triangles);

    /// <summary>
    /// Nine points run from (radius, 0) through (0, -radius) to (-radius, 0); closing the outline
    /// gives the flat side at y = 0.
    /// </summary>
    private static (float, float)[] HalfDisc(float radius) =>
        [.. Enumerable.Range(0, 9).Select(step => float.SinCosPi(-step / 8f))
            .Select(on => (on.CosPi * radius, on.SinPi * radius))];
}
