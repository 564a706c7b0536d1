/*
 * Pairs each result of the invention game with three ingredient names and a model assembled in
 * code. The names are keys of Things.All. VorivuvaDudoArchive reads the list by position, for the
 * controller's separate recipe lists and for the result cards, so an entry moved or inserted in
 * the middle needs the indexes there changed as well. Some models borrow meshes from Things and
 * shrink or turn them, which makes Things initialise first; it must therefore not refer back to
 * this list. The models stay builders here, and the archive builds them when it paints the cards.
 */
using Ostrel.Platform.Space;
using static Ostrel.Content.Hue;
using static Ostrel.Content.Things;

namespace Ostrel.Content;

/// <summary>
/// A modifier such as At, Turn, Scale, Repeat or MirrorX works on the shape added just before it,
/// so its place in the chain matters. Repeat counts the first copy: ten white keys that start at
/// -.275 and lie .061 apart end at .274. Repeats in a row multiply, as where 2, 3 and 2 turn one
/// violet dot into 12. Shapes that must tilt together are built into a mesh of their own and added
/// whole, like the keyboard under its turn of -28 degrees. Fronts face -z, so details meant to be
/// seen have a negative z.
/// </summary>
public static class InventionModels
{
    /// <summary>By result number.</summary>
    public static IReadOnlyList<Invention> All { get; } =
    [
        new(["wheel", "pan", "lever"], new MeshBuilder()
            .Cylinder(DarkGreen, .13f, .42f).Turn(0, 0, 90).At(-.1f, 0, 0)
            .Torus(Gold, .13f, .012f).Turn(0, 0, 90).At(-.28f, 0, 0).Repeat(3, .14f, 0, 0)
            .Box(Coral, .22f, .34f, .28f).At(.2f, .05f, 0).Box(Indigo, .28f, .03f, .33f).At(.2f, .23f, 0)
            .Box(Cream, .12f, .1f, .29f).At(.2f, .12f, 0)
            .Cone(Soot, .035f, .16f, .065f).At(-.22f, .19f, 0).Sphere(White, .06f).At(-.2f, .34f, 0)
            .Sphere(White, .085f).At(-.08f, .41f, 0)
            .Add(Wheel()).Scale(.42f).Turn(90, 0, 0).At(-.22f, -.15f, .15f).MirrorZ().Repeat(3, .22f, 0, 0)),
        new(["ball", "basket", "wall"], new MeshBuilder()
            .Box(White, .6f, .4f, .02f).At(0, .1f, 0).Box(Indigo, .64f, .44f, .012f).At(0, .1f, .006f)
            .Box(Coral, .22f, .16f, .026f).At(0, .04f, 0)
            .Box(White, .18f, .12f, .03f).At(0, .04f, 0).Torus(Coral, .12f, .012f).At(0, -.06f, -.14f)
            .Add(new MeshBuilder()
            .Tube(Steel, .005f, (0, 0, .12f), (.05f, -.1f, .07f), (0, -.19f, .07f)).MirrorX().Around(8).Build())
            .At(0, -.06f, -.14f)
            .Add(Ball()).Scale(.45f).At(.06f, .11f, -.18f)),
        new(["palette", "computer", "node"], new MeshBuilder()
            .Box(Gold, .56f, .44f, .03f).Box(Sea, .48f, .36f, .036f).Box(White, .06f, .06f, .045f).At(.15f, .1f, 0)
            .Box(Green, .3f, .06f, .045f).At(-.06f, -.15f, 0).Box(Green, .18f, .06f, .045f).At(-.06f, -.09f, 0)
            .Box(White, .06f, .06f, .045f).At(-.06f, -.03f, 0)
            .Add(Things.All["node"]).Scale(.55f).At(.27f, -.18f, -.08f)),
        new(["military", "needle", "square"], new MeshBuilder()
            .Box(Indigo, .66f, .46f, .02f).At(0, 0, .02f).Box(White, .3f, .42f, .04f).At(.157f, 0, 0).MirrorX()
            .Sphere(Violet, .017f).At(-.25f, .15f, -.02f).Repeat(2, 0, -.05f, 0).Repeat(3, .09f, 0, 0).Repeat(2, 0, -.2f, 0)
            .Sphere(Violet, .017f).At(.08f, .15f, -.02f).Repeat(3, 0, -.05f, 0).Repeat(2, .12f, 0, 0).Repeat(2, .05f, -.2f, 0)),
        new(["tube", "mask", "coal"], new MeshBuilder()
            .Sphere(Green, .22f).Scale(.9f, 1.1f, .9f).Torus(Steel, .06f, .016f).Turn(90, -22, 0).At(.08f, .06f, -.18f).MirrorX()
            .Sphere(Sea, .058f).Scale(1, 1, .4f).Turn(0, -22, 0).At(.08f, .06f, -.18f).MirrorX()
            .Cylinder(Soot, .085f, .16f).Turn(60, 0, 0).At(0, -.14f, -.2f)
            .Cylinder(Steel, .092f, .03f).Turn(60, 0, 0).At(0, -.175f, -.26f)),
        new(["button", "computer", "node"], new MeshBuilder()
            .Add(new MeshBuilder().Box(Coral, .68f, .07f, .34f)
            .Box(White, .055f, .03f, .17f).At(-.275f, .035f, -.075f).Repeat(10, .061f, 0, 0)
                .Box(Soot, .032f, .03f, .1f).At(-.245f, .055f, -.04f).Repeat(2, .061f, 0, 0).Repeat(2, .427f, 0, 0)
                .Box(Soot, .032f, .03f, .1f).At(-.061f, .055f, -.04f).Repeat(3, .061f, 0, 0)
                .Cylinder(Gold, .025f, .04f).At(-.26f, .05f, .1f).Repeat(4, .085f, 0, 0)
                .Box(Sea, .2f, .02f, .08f).At(.19f, .035f, .1f).Build()).Turn(-28, 0, 0)),
        new(["handkerchief", "fan", "tube"], new MeshBuilder()
            .Sphere(Coral, .16f).Scale(1.3f, .9f, .9f).At(.18f, -.12f, 0)
            .Cylinder(Soot, .08f, .3f).Turn(90, 0, 0).At(.24f, -.2f, 0)
            .Tube(Indigo, .025f, (.08f, -.03f, 0), (.06f, .15f, 0), (-.02f, .26f, 0), (-.13f, .24f, 0), (-.18f, .12f, 0))
            .Tube(Steel, .018f, (-.18f, .12f, 0), (-.28f, -.24f, 0)).Box(Indigo, .12f, .05f, .24f).At(-.29f, -.25f, 0)),
        new(["stencil", "can", "wall"], new MeshBuilder()
            .Add(Wall()).Scale(1.3f, 1.2f, 1).Extrude(Gold, .115f, Star(.17f)).At(-.04f, .02f, 0)
            .Extrude(Indigo, .108f, Star(.21f)).At(-.04f, .02f, 0)
            .Add(Things.All["can"]).Scale(.6f).Turn(0, 180, 0).At(.3f, -.12f, -.16f)),
        new(["iron", "pen", "shirt"], new MeshBuilder()
            .Box(Steel, .56f, .2f, .32f).Box(Indigo, .57f, .04f, .33f).At(0, .1f, 0)
            .Box(Soot, .4f, .05f, .02f).At(0, -.02f, -.155f)
            .Box(White, .34f, .24f, .01f).Turn(15, 0, 0).At(0, .22f, .12f).Box(White, .34f, .01f, .24f).At(0, -.04f, -.26f)
            .Box(Coral, .07f, .014f, .14f).At(-.1f, -.04f, -.28f).Box(Gold, .07f, .014f, .14f).At(0, -.04f, -.28f)
            .Box(Sea, .07f, .014f, .14f).At(.1f, -.04f, -.28f)),
        new(["burdock", "microscope", "shirt"], new MeshBuilder()
            .Extrude(Sea, .2f, (-.3f, -.1f), (.27f, -.1f), (.28f, .17f), (.2f, .14f), (.08f, .14f), (.02f, .19f),
                (-.16f, .03f), (-.28f, -.01f))
            .Box(White, .62f, .06f, .23f).At(-.01f, -.12f, 0)
            .Box(Gold, .06f, .15f, .225f).Turn(0, 0, 40).At(-.07f, .055f, 0).Repeat(2, .085f, .07f, 0)),
    ];
}
