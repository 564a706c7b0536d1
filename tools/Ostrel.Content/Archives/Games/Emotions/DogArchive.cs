/*
 * Builds the feeding demo: a dog with a body, a head and a trigger zone at its mouth, and four
 * draggable foods in a row before it. Food and Dog make the parts, and Templates sets them under
 * one root that is lowered and moved away from the visitor. The animator finds the body and the
 * head by name, so those names must match the keys of its clips.
 */
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using static Ostrel.Content.Hue;

namespace Ostrel.Content;

/// <summary>The feeding demo: a dog, and four things on the ground before it to drag to its mouth.</summary>
public sealed class DogArchive : ArchiveSource
{
    /// <summary>
    /// The hamburger's bun uses this colour as well, so a change repaints both.
    /// </summary>
    private const string Fur = "#C98A4B";

    public override string Name => SceneController.ArchiveName;

    public override bool IsPackaged => true;

    public override IEnumerable<SceneObject> Templates() =>
    [
        new SceneObject("FeedingDemo",
            Dog(),
            Food("Banana", 0, new MeshBuilder()
                .Tube(Gold, .035f, (-.11f, .06f, 0), (-.06f, -.02f, 0), (.03f, -.04f, 0), (.11f, .02f, 0))),
            Food("Watermelon", 1, new MeshBuilder().Dome(DarkGreen, .12f).Turn(180, 0, 0).Cylinder(Coral, .105f, .01f)
                .Sphere(Things.Soot, .012f, 6).At(.06f, .005f, 0).Around(6)),
            Food("Cheese", 2, new MeshBuilder().Extrude(Gold, .14f, (-.12f, -.06f), (.12f, -.06f), (.12f, .07f))
                .Sphere(Wood, .02f, 6).At(.02f, -.03f, -.06f).Repeat(2, .06f, .04f, 0)),
            Food("Hamburger", 3, new MeshBuilder().Dome(Fur, .1f).Scale(1, .7f, 1).At(0, .02f, 0)
                .Cylinder(Green, .11f, .015f).At(0, .012f, 0)
                .Cylinder("#5A3420", .1f, .035f).At(0, -.012f, 0).Cylinder(Fur, .1f, .035f).At(0, -.047f, 0)))
            .At(0, -1.5f, 3.2f),
    ];

    // Each thing lies on the ground before the dog, so that its shadow falls beneath it.
    private static SceneObject Food(string name, int place, MeshBuilder model)
    {
        // Built before it is placed, because the height depends on the finished bounds: lifting by
        // -Min.Y brings the lowest point to 0.
        var mesh = model.Build();
        // Places 0 to 3 give x -.57, -.19, .19 and .57, a row centred on the dog.
        return Solid.Of(name, mesh).At((place - 1.5f) * .38f, -mesh.Bounds.Min.Y, -.9f)
            .With(new SphereCollider { Radius = .14f }).With(new Draggable());
    }

    private static SceneObject Dog()
    {
        var body = new MeshBuilder().Sphere(Fur, .3f).Scale(1, 1.5f, 1).At(0, .45f, .05f)
            .Sphere(Cream, .2f).Scale(1, 1.5f, 1).At(0, .5f, -.08f)
            .Cylinder(Fur, .07f, .5f).At(.14f, .25f, -.2f).MirrorX().Sphere(Cream, .09f).At(.14f, .05f, -.24f).MirrorX()
            .Sphere(Fur, .17f).At(.25f, .16f, .05f).MirrorX().Torus(Coral, .17f, .035f).At(0, .83f, 0);
        // The head is modelled about its own origin and set at the neck afterwards, so the clips
        // nod it there and not about the dog's feet.
        var head = new MeshBuilder().Sphere(Fur, .24f).Sphere(Cream, .13f).Scale(1, .8f, 1.2f).At(0, -.07f, -.2f)
            .Sphere(Things.Soot, .045f).At(0, -.02f, -.34f).Sphere(Things.Soot, .032f).At(.09f, .07f, -.2f).MirrorX()
            .Sphere(Wood, .15f).Scale(.4f, 1.2f, .8f).Turn(0, 0, 15).At(.25f, -.03f, 0).MirrorX()
            .Sphere(Coral, .05f).Scale(1, 1.2f, .4f).At(0, -.18f, -.27f);
        // Roar and IdleSnuff play once and lead back to the looping IdleBreath. Their head keys
        // begin and end at 0, so the head does not jump between states.
        var motions = new StateMachine()
            .State("IdleBreath", Clip.Of(2, loops: true).Key("Body", Channel.ScaleX, (0, 1), (1, 1.04f), (2, 1)))
            .State("Roar", Clip.Of(1).Key(GameArchiveControls.Head, Channel.RotationX, (0, 0), (.2f, 35), (.4f, 10), (.6f, 35), (1, 0)))
            .State("IdleSnuff", Clip.Of(1.2f)
                .Key(GameArchiveControls.Head, Channel.RotationX, (0, 0), (.3f, -25), (.5f, -15), (.7f, -25), (1.2f, 0)))
            .Then("Roar", "IdleBreath").Then("IdleSnuff", "IdleBreath");
        // The zone is a sibling of the head, so it stays still during a nod. It spans y .9 to 1.3
        // and z -1.2 to .2: food waiting on the ground at z -.9 is below it, and lifting it at
        // that depth is enough to bring it in.
        var mouth = new SceneObject(GameArchiveControls.Mouth).At(0, 1.1f, -.5f)
            .With(new BoxCollider { Size = new Vector3(.5f, .4f, 1.4f), IsTrigger = true })
            .With(new TriggerZone()).With(new DogController());
        return new SceneObject("Dog", Solid.Of("Body", body.Build()), Solid.Of(GameArchiveControls.Head, head.Build()).At(0, 1.03f, -.05f), mouth)
            .With(new Animator { Machine = motions });
    }
}
