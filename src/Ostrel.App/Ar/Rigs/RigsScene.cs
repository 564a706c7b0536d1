/*
 * Assembles a test scene from an AR origin, one object that carries the three rigs, and a card of
 * labels and buttons. Build creates the rigs first, fills in their labels while it lays out the
 * card, and attaches them to their object last.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The developer's rigs for the image tracker and the compass. No screen leads here; it is loaded by name.</summary>
public static class RigsScene
{
    public const string Name = "ARCheck";

    public static IEnumerable<SceneObject> Build()
    {
        var images = new NewImageTracker
        {
            firstTexture = Code("first"),
            secondTexture = Code("second"),
            ImageTemplate = ArTemplates.PlaceMarker(),
        };
        // The cube starts 10 along z, the same distance at which TranslateCube later places it to
        // the north.
        var north = new CheckNorth { cube = Solid.Of("Cube", Shapes.Cube).At(0, 0, 10) };
        var third = new ImageTracker { img = Kit.Image(Code("third")).Sized(Size.Tap, Size.Tap) };
        // Each assignment in the argument list puts a label on the card and hands the same label
        // to its rig, which writes to it without a null check.
        var readings = Kit.Card(
            images.LogText = Kit.Caption(),
            images.JobText = Kit.Caption(),
            images.currentImageText = Kit.Caption(),
            Kit.Row(Size.Gap, Action("First picture", images.AddFirst), Action("Second picture", images.AddSecond)),
            Kit.Divider(),
            Kit.Row(Size.Gap, third.img, north.SceneInfo = Reading(),
                Kit.Column(Size.Tight, north.Coordinates = Kit.Caption(), north.Coordinates1 = Kit.Caption()).Wide(144)),
            Kit.Row(Size.Gap, north.ObjInfo = Reading(), Action("Cube to the north", north.TranslateCube)));
        // ImageTracker gives up in OnStart if the scene has no ArImageTracker, and NewImageTracker
        // adds one in its own OnStart; images is attached ahead of third.
        return
        [
            ArSession.CreateOrigin(),
            new SceneObject("Rigs", north.cube).With(images).With(third).With(north),
            Kit.Box(readings.AtBottom(margin: Size.Gap)).OnLayer(Layer.Screens),
        ];
    }

    private static Texture Code(string text) => QrCode.Encode(text, 256, 256, margin: 2);

    private static Label Reading() => Kit.Caption().Growing();

    private static SceneObject Action(string text, Action tap) => Kit.PlainButton(text, Look.Lilac, Look.Ink, tap).Growing();
}
