/*
 * Models the ingredients of the recipes in code and offers them ready built, by name. Each entry
 * is a chain of coloured shapes that becomes one mesh when the table is first used. That mesh then
 * serves as the item in the scene, as the source of its icon and, for a few things, as part of an
 * invention. The key ties these together, so renaming a thing means changing the recipes too.
 * Wheel, ball, wall and star have methods of their own because InventionModels uses them as well,
 * at other sizes.
 */
using Ostrel.Platform.Space;
using static Ostrel.Content.Hue;

namespace Ostrel.Content;

/// <summary>The everyday things of the invention game, each about half a metre across and named as in the recipes.</summary>
public static class Things
{
    /// <summary>
    /// Internal because InventionModels takes these two through its static import; the other named
    /// colours come from Hue. As constants they do not depend on the order of initialisation, which
    /// would matter to a static field that All reads.
    /// </summary>
    internal const string Steel = "#B9C0D0";
    internal const string Soot = "#34344A";

    /// <summary>
    /// Details are shifted towards -z, the front: the computer's case ends at -.02, while its
    /// screen, centred at -.022 and .01 deep, reaches -.027 and so shows in front of it. A nested
    /// builder is built first where several shapes must turn as one, such as the cloth, hem and
    /// nine dots of the handkerchief under their turn of 45 degrees. The initialiser assigns by
    /// key, so a second entry with the same name would silently replace the first. ToDictionary
    /// then builds each mesh and names it after its key.
    /// </summary>
    public static IReadOnlyDictionary<string, Mesh> All { get; } = new Dictionary<string, MeshBuilder>
    {
        ["wheel"] = new MeshBuilder().Add(Wheel()).Turn(90, 0, 0),
        ["pan"] = new MeshBuilder()
            .Cylinder(Coral, .19f, .22f, 14).Cylinder(Steel, .205f, .025f, 14).At(0, .12f, 0)
            .Dome(Steel, .19f, 12).Scale(1, .3f, 1).At(0, .13f, 0).Sphere(Soot, .035f, 8).At(0, .21f, 0)
            .Torus(Soot, .06f, .016f, 10).At(.21f, .06f, 0).MirrorX(),
        ["lever"] = new MeshBuilder()
            .Extrude(Gold, .14f, (-.11f, -.19f), (.11f, -.19f), (0, -.01f))
            .Box(Wood, .6f, .035f, .12f).Turn(0, 0, 18)
            .Sphere(Steel, .08f, 8).Faceted().At(-.24f, .015f, 0).Sphere(Coral, .045f, 8).At(.28f, .11f, 0),
        ["ball"] = new MeshBuilder().Add(Ball()),
        ["basket"] = new MeshBuilder()
            .Cone(Sand, .14f, .22f, .22f, 12).At(0, -.1f, 0).Torus(Wood, .22f, .018f, 12).At(0, .01f, 0)
            .Torus(Wood, .185f, .012f, 12).At(0, -.09f, 0)
            .Torus(Wood, .21f, .016f, 14).Scale(1, 1, 1.15f).Turn(90, 0, 0).Scale(1, .9f, 1)
            .Sphere(Rose, .065f, 8).At(.09f, .03f, -.04f).MirrorX(),
        ["wall"] = new MeshBuilder().Add(Wall()),
        ["palette"] = new MeshBuilder()
            .Extrude(Sand, .03f, (-.27f, 0), (-.22f, -.14f), (-.05f, -.2f), (.1f, -.18f), (.1f, -.07f), (.24f, -.06f),
                (.27f, .06f), (.17f, .18f), (-.03f, .21f), (-.2f, .15f))
            .Add(Blob(Coral)).At(-.17f, .04f, -.02f).Add(Blob(Gold)).At(-.07f, .13f, -.02f).Add(Blob(Green)).At(.06f, .13f, -.02f)
            .Add(Blob(Sea)).At(.17f, .05f, -.02f).Add(Blob(Indigo)).At(-.12f, -.09f, -.02f),
        ["computer"] = new MeshBuilder()
            .Box(Indigo, .46f, .32f, .04f).At(0, .08f, 0).Box(Sea, .41f, .27f, .01f).At(0, .08f, -.022f)
            .Box(White, .2f, .02f, .01f).At(-.07f, .16f, -.028f).Repeat(3, .02f, -.06f, 0)
            .Box(Steel, .07f, .12f, .03f).At(0, -.13f, 0).Box(Steel, .42f, .03f, .2f).At(0, -.19f, -.06f),
        ["node"] = new MeshBuilder()
            .Sphere(Gold, .085f, 10)
            .Add(new MeshBuilder().Box(Steel, .02f, .02f, .22f).At(0, 0, .11f).Around(5)
            .Sphere(Sea, .055f, 8).At(0, 0, .23f).Around(5).Build()).Turn(-90, 0, 0),
        ["military"] = new MeshBuilder()
            .Cone(DarkGreen, .17f, .13f, .24f, 14).At(0, .09f, 0).Cylinder(Coral, .172f, .08f, 14).At(0, -.01f, 0)
            .Dome(Soot, .16f, 12).Scale(1, .2f, 1).Turn(-18, 0, 0).At(0, -.07f, -.11f).Sphere(Gold, .042f, 8).At(0, .05f, -.18f),
        ["needle"] = new MeshBuilder()
            .Add(new MeshBuilder().Cone(Steel, .004f, .46f, .022f, 8)
            .Torus(Steel, .026f, .011f, 10).Scale(1, 1, 2).Turn(90, 0, 0).At(0, .27f, 0).Build()).Turn(0, 0, -35)
            .Tube(Coral, .011f, (.15f, .22f, .03f), (.18f, .2f, -.04f), (.25f, .08f, -.04f), (.16f, -.04f, -.04f),
                (.22f, -.17f, -.04f)),
        ["square"] = new MeshBuilder()
            .Box(White, .4f, .4f, .02f).Box(Sea, .4f, .008f, .024f).At(0, -.12f, 0).Repeat(4, 0, .08f, 0)
            .Box(Sea, .008f, .4f, .024f).At(-.12f, 0, 0).Repeat(4, .08f, 0, 0).Box(Indigo, .43f, .43f, .012f),
        ["tube"] = new MeshBuilder()
            .Tube(Green, .05f, (-.22f, -.17f, 0), (-.1f, -.17f, 0), (-.02f, -.1f, 0), (.02f, .1f, 0), (.1f, .17f, 0),
                (.22f, .17f, 0))
            .Cylinder(Gold, .066f, .06f, 10).Turn(0, 0, 90).At(-.23f, -.17f, 0).Repeat(2, .46f, .34f, 0),
        ["mask"] = new MeshBuilder()
            .Extrude(Violet, .04f, (0, .06f), (.13f, .12f), (.3f, .16f), (.25f, -.03f), (.13f, -.11f), (0, -.04f)).MirrorX()
            .Sphere(White, .062f, 10).Scale(1.1f, .6f, .5f).Turn(0, 0, 15).At(.13f, .02f, -.005f).MirrorX()
            .Sphere(Gold, .028f, 8).At(0, .06f, -.02f).Tube(Gold, .011f, (.24f, -.02f, .02f), (.27f, -.26f, .02f)),
        ["coal"] = new MeshBuilder()
            .Sphere(Soot, .15f, 5).Faceted().Turn(20, 30, 0).At(-.1f, -.05f, 0)
            .Sphere("#4A4A62", .12f, 5).Faceted().Turn(0, 50, 40).At(.13f, -.07f, -.03f)
            .Sphere(Soot, .11f, 5).Faceted().Turn(60, 0, 20).At(.03f, .1f, .02f)
            .Sphere(Coral, .06f, 5).Faceted().At(.02f, -.04f, -.08f),
        ["button"] = new MeshBuilder()
            .Add(new MeshBuilder().Box(Indigo, .38f, .1f, .38f).Cylinder(Gold, .16f, .04f, 14).At(0, .06f, 0)
                .Dome(Coral, .135f, 14).Scale(1, .7f, 1).At(0, .08f, 0).Build()).Turn(-40, 0, 0),
        ["handkerchief"] = new MeshBuilder()
            .Add(new MeshBuilder().Box(White, .33f, .33f, .02f).Box(Coral, .38f, .38f, .012f)
                .Sphere(Coral, .022f, 6).At(-.09f, -.09f, -.005f).Repeat(3, .09f, 0, 0).Repeat(3, 0, .09f, 0).Build())
                .Turn(0, 0, 45),
        ["fan"] = new MeshBuilder()
            .Add(new MeshBuilder().Sphere(Sea, .085f, 8).Scale(.7f, .15f, 1).At(0, 0, .1f).Around(4).Sphere(Gold, .04f, 8)
                .Torus(White, .2f, .014f, 16).Build()).Turn(90, 0, 0).At(0, .08f, 0)
            .Cylinder(White, .025f, .3f, 8).At(0, -.08f, .05f).Dome(Indigo, .13f, 10).Scale(1, .4f, 1).At(0, -.25f, .05f),
        ["stencil"] = new MeshBuilder().Box(Sand, .38f, .46f, .016f).Extrude(Indigo, .024f, Star(.16f)),
        ["can"] = new MeshBuilder()
            .Cylinder(Coral, .095f, .34f, 12).At(0, -.05f, 0).Cylinder(White, .098f, .11f, 12).At(0, -.06f, 0)
            .Dome(Steel, .09f, 12).At(0, .12f, 0).Box(Indigo, .045f, .06f, .045f).At(0, .23f, 0)
            .Cone(Rose, .008f, .17f, .065f, 8).Turn(0, 0, -90).At(.12f, .24f, 0),
        ["iron"] = new MeshBuilder()
            .Extrude(Sea, .19f, (-.27f, -.1f), (.21f, -.1f), (.21f, .03f), (-.06f, .03f), (-.19f, -.02f))
            .Box(Steel, .5f, .03f, .21f).At(-.03f, -.115f, 0)
            .Tube(White, .028f, (-.08f, .02f, 0), (-.03f, .14f, 0), (.17f, .16f, 0), (.19f, .02f, 0))
            .Cylinder(Gold, .04f, .03f, 8).At(.05f, .04f, 0),
        ["pen"] = new MeshBuilder()
            .Add(new MeshBuilder().Cylinder(Indigo, .04f, .38f, 10).Dome(Indigo, .04f, 10).At(0, .19f, 0)
            .Cylinder(Gold, .043f, .03f, 10)
                .Cone(Gold, .002f, .13f, .036f, 8).At(0, -.255f, 0)
                .Box(Gold, .014f, .14f, .014f).At(.048f, .11f, 0).Build()).Turn(0, 0, -40),
        ["shirt"] = new MeshBuilder()
            .Extrude(Sea, .06f, (0, .15f), (.08f, .21f), (.17f, .19f), (.29f, .06f), (.21f, -.01f), (.15f, .05f),
                (.15f, -.23f), (0, -.23f)).MirrorX()
            .Extrude(White, .075f, (0, .14f), (.06f, .09f), (.11f, .2f), (.07f, .22f)).MirrorX()
            .Sphere(White, .014f, 6).At(0, .06f, -.032f).Repeat(4, 0, -.075f, 0),
        ["burdock"] = new MeshBuilder()
            .Add(new MeshBuilder().Sphere(Green, .11f, 8)
            .Cone(DarkGreen, .02f, .11f, 0, 4).At(0, .14f, 0).Turn(60, 0, 0).Around(7)
                .Cone(DarkGreen, .02f, .11f, 0, 4).At(0, .14f, 0).Turn(95, 20, 0).Around(8)
                .Cone(DarkGreen, .02f, .11f, 0, 4).At(0, .14f, 0).Turn(130, 0, 0).Around(6)
                .Cone("#C56BD9", .04f, .09f, .085f, 8).At(0, .13f, 0).Build()).At(0, .08f, 0)
            .Cylinder(DarkGreen, .014f, .28f, 6).At(0, -.15f, 0)
            .Sphere(Green, .09f, 6).Scale(1, .45f, .15f).Turn(0, 0, 25).At(.09f, -.19f, 0),
        ["microscope"] = new MeshBuilder()
            .Box(Indigo, .3f, .05f, .2f).At(0, -.23f, 0).Box(Soot, .2f, .02f, .16f).At(-.03f, -.1f, 0)
            .Tube(White, .035f, (.1f, -.22f, 0), (.16f, -.08f, 0), (.13f, .05f, 0), (.02f, .11f, 0))
            .Add(new MeshBuilder().Cylinder(White, .045f, .22f, 10).Cylinder(Gold, .025f, .34f, 8)
            .Cylinder(Soot, .04f, .04f, 8).At(0, .17f, 0).Build())
            .Turn(0, 0, -15).At(0, .11f, 0),
    }.ToDictionary(entry => entry.Key, entry => entry.Value.Build(entry.Key));

    /// <summary>Lies flat, with its axle along y.</summary>
    internal static Mesh Wheel() => new MeshBuilder()
        .Torus(Wood, .22f, .03f, 16).Box(Sand, .022f, .022f, .21f).At(0, 0, .11f).Around(8)
        .Cylinder(Gold, .05f, .08f, 10).Build();

    /// <summary>
    /// The dark rings reach .197 + .008 = .205 and so stand .005 out of the sphere of .2. The first
    /// lies flat as an equator. The second is stood upright, turned by 30 degrees and set three
    /// times around y. An upright ring crosses both sides of the ball, so three of them, 120
    /// degrees apart, give six seams from pole to pole at steps of 60 degrees.
    /// </summary>
    internal static Mesh Ball() => new MeshBuilder()
        .Sphere("#EE8434", .2f, 14).Torus(Soot, .197f, .008f, 16)
        .Torus(Soot, .197f, .008f, 16).Turn(90, 0, 0).Turn(0, 30, 0).Around(3).Build();

    /// <summary>
    /// The bricks are .1 deep on a slab of .08, so they stand .01 out at the front and the back,
    /// and the slab shows between them as mortar. Coral rows lie at heights -.145 and .045, dark
    /// ones at -.05 and .14. A dark row is shifted by half a step and filled up with cut bricks:
    /// its last full brick ends at .16, and the cut one runs from .18 to .25, the edge of the slab.
    /// MirrorX comes before Repeat so that the upper row gets both cut bricks.
    /// </summary>
    internal static Mesh Wall() => new MeshBuilder()
        .Box(Cream, .5f, .38f, .08f).Box(Coral, .15f, .08f, .1f).At(-.17f, -.145f, 0).Repeat(3, .17f, 0, 0).Repeat(2, 0, .19f, 0)
        .Box(DarkCoral, .15f, .08f, .1f).At(-.085f, -.05f, 0).Repeat(2, .17f, 0, 0).Repeat(2, 0, .19f, 0)
        .Box(DarkCoral, .07f, .08f, .1f).At(.215f, -.05f, 0).MirrorX().Repeat(2, 0, .19f, 0).Build();

    /// <summary>
    /// Ten points at steps of 36 degrees, from the top towards -x, with even ones at the radius and
    /// odd ones at .45 of it. For a radius of .2 the first is (0, .2), and the second, with a reach
    /// of .09, is about (-.053, .073). The first point is not repeated at the end. Two stars can be
    /// layered by depth: on the graffiti wall the smaller is .115 deep and the larger .108, so the
    /// larger shows as a rim.
    /// </summary>
    internal static (float X, float Y)[] Star(float radius) =>
    [
        .. Enumerable.Range(0, 10).Select(point => (Angle: point * MathF.PI / 5, Reach: point % 2 == 0 ? radius : radius * .45f))
            .Select(point => (-MathF.Sin(point.Angle) * point.Reach, MathF.Cos(point.Angle) * point.Reach)),
    ];

    /// <summary>
    /// A dab of paint for the palette, flattened to .0192 on either side of its middle. Placed at z
    /// -.02 it reaches about -.039, in front of the board, which is only .03 thick. Each dab is a
    /// mesh of its own, so that the palette can move it after adding it.
    /// </summary>
    private static Mesh Blob(string color) => new MeshBuilder().Sphere(color, .048f, 8).Scale(1, 1, .4f).Build();
}
