/*
 * Builds the letter, the spot, the chest, the video plane and the spark trail from generated
 * meshes. The first three go through Effect, which puts the parts under a scaled "Metres" node and
 * drives them through appear, loop and end states named by their EndingEffect. Clips call particle
 * methods by name on that component, so sparks start and stop with the animation. Colliders sit on
 * the root, outside the scaled node, and need the scale applied by hand.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>The GPS scene's 3D templates. The controller enlarges their roots, so each holds its model scaled down.</summary>
public static class GpsModels
{
    private const string Gold = "#F2B632";
    private const string Wood = "#9A6240";
    /// <summary>
    /// Path from the root that Effect makes. A model's animated part must be called Figure, or the
    /// clips find nothing to scale.
    /// </summary>
    private const string Figure = "Metres/Figure";
    private const float Hundredth = 0.01f;

    /// <summary>
    /// The turn comes before the scaling, so 0.85 and 1.15 act on the axes of the turned ring and
    /// make it an oval.
    /// </summary>
    private static readonly Ahead<Mesh> Ring = new(() =>
        new MeshBuilder().Torus(Gold, 0.8f, 0.2f, 32).Turn(90, 0, 0).Scale(0.85f, 1.15f, 1).Build());

    private static readonly Ahead<Mesh> LetterColumn = new(() => Column(1.1f));

    /// <summary>Makes the arrival letter's meshes on a worker, so that the tour's first frame need not.</summary>
    public static void BuildAhead()
    {
        Ring.Start();
        LetterColumn.Start();
    }

    public static SceneObject Letter()
    {
        var letter = new O_Controller { pSystem1 = Sparks(rate: 40, radius: 1.4f) };
        // Sparks do not play on enable, so this event at second 0 is what starts them. The methods
        // are found by name on the letter's component.
        var appear = Grow(0, 1).Call(0, nameof(letter.StartParticleSystem1)).CallAtEnd(nameof(letter.EasyparticleSystem1));
        var end = Grow(1, 0).Call(0, nameof(letter.StopParticleSystem1));
        var figure = Solid.Of("Figure", Ring.Value).With(new AR_UpdateLight());
        // The beam stands beside the figure, not inside it, so it does not grow or breathe with
        // the ring. The radius is in root units: 1.3 × 0.01 = 0.013.
        return Effect(letter, Hundredth, appear, end, figure, letter.pSystem1, Beam(LetterColumn.Value))
            .With(new SphereCollider { Radius = 1.3f * Hundredth }).With(new MainPointClick());
    }

    /// <summary>
    /// Here the beam lies inside Figure, so the whole column grows, breathes and shrinks.
    /// </summary>
    public static SceneObject Spot() =>
        Effect(new Spot_Controller(), 0.04f, Grow(0, 1), Grow(1, 0), new SceneObject("Figure", Beam(Column(0.4f))));

    public static SceneObject Chest()
    {
        var chest = new Artifacts_Controller { pSystem1 = Sparks(rate: 14, radius: 1) };
        chest.pSystem2 = Sparks(rate: 120, radius: 0.4f);
        chest.pSystem2.StartSpeed = 2.5f;
        // The body is 0.7 high and centred at 0.35, so it stands on zero. The lid is a lying
        // cylinder with its axis on the body's top edge; its radius 0.45 is half the depth of 0.9,
        // so only the upper half shows. The bands are slightly larger than what they wrap, which
        // keeps their surfaces apart.
        var mesh = new MeshBuilder()
            .Box(Wood, 1.4f, 0.7f, 0.9f).At(0, 0.35f, 0)
            .Cylinder(Wood, 0.45f, 1.38f).Turn(0, 0, 90).At(0, 0.7f, 0)
            .Box(Gold, 0.14f, 0.72f, 0.94f).At(0.48f, 0.35f, 0).MirrorX()
            .Cylinder(Gold, 0.47f, 0.14f).Turn(0, 0, 90).At(0.48f, 0.7f, 0).MirrorX()
            .Box(Gold, 1.44f, 0.07f, 0.95f).At(0, 0.7f, 0)
            .Box("#E8674A", 0.2f, 0.26f, 0.06f).At(0, 0.65f, -0.48f)
            .Build();
        var appear = Grow(0, 1).Call(0, nameof(chest.PlayParticleSystem1));
        // While the chest shrinks, the faster second sparks replace the steady ones, and they stop
        // with the clip.
        var end = Grow(1, 0).Call(0, nameof(chest.StopParticleSystem1))
            .Call(0, nameof(chest.PlayParticleSystem2)).CallAtEnd(nameof(chest.StopParticleSystem2));
        return Effect(chest, Hundredth, appear, end, Solid.Of("Figure", mesh).Turned(0, 25, 0), chest.pSystem1, chest.pSystem2)
            .With(new SphereCollider { Center = Vector3.UnitY * 0.6f * Hundredth, Radius = 1.1f * Hundredth });
    }

    /// <summary>
    /// The plane lies in X and Z, and 2 by 1.125 gives it the 16:9 shape of a film.
    /// </summary>
    public static SceneObject VideoPlane() => Solid.Of("Video", Shapes.Plane, new MeshMaterial { Lit = false })
        .Scaled(2, 1, 1.125f).Tagged("ARVideo").With(new ARVideo()).Hidden();

    /// <summary>Sparks that start below the camera and stream towards <paramref name="end"/>.</summary>
    public static Particles Trail(SceneObject end)
    {
        // These sparks do not start by themselves either; whoever takes the returned system has to
        // play it.
        var trail = Sparks(rate: 24, radius: 0.3f).Named("Trail").Tagged("ARParticles");
        trail.Lifetime = 5;
        trail.Owner.At(0, -0.8f, 0).Add(new ParticleControl { ps = trail, ep = end, ForceMult = 1.5f });
        return trail;
    }

    private static SceneObject Effect(
        EndingEffect effect, float scale, Clip appear, Clip end, params IEnumerable<SceneObject> parts)
    {
        var loop = Clip.Of(2, loops: true).Key(Figure, Channel.Scale, (0, 1), (1, 1.06f), (2, 1));
        // Appear passes to the loop by itself, and the effect's parameter then leads to the end.
        // For the spot that is Appear, Spot_Loop and, on to_Spot_end, Spot_End. The loop starts at
        // scale 1, where the growth stops.
        var machine = new StateMachine().State("Appear", appear).State(effect.animLoopName, loop).State(effect.animEndName, end)
            .Then("Appear", effect.animLoopName)
            .Go(effect.animLoopName, effect.animEndName, Condition.On(effect.animParamName));
        return new SceneObject(effect.GetType().Name, new SceneObject("Metres", parts).Scaled(scale))
            .With(new Animator { Machine = machine }).With(effect);
    }

    private static Mesh Column(float radius) => new MeshBuilder().Lathe("#FFFFFF", 24, (radius, 0), (radius, 1)).Build();

    private static Clip Grow(float from, float to) => Clip.Of(0.4f).Tween(Figure, Channel.Scale, from, to);

    private static Particles Sparks(float rate, float radius) => new SceneObject(nameof(Sparks))
        .Add(new Particles { PlaysOnEnable = false, Rate = rate, Radius = radius, StartSpeed = 0.2f, StartSize = 0.22f });

    /// <summary>A column of light that stands on the ground and fades out upwards.</summary>
    private static SceneObject Beam(Mesh column)
    {
        // Made anew for each beam because CheckHeight is given this very material; a shared one
        // would tie the beams together.
        var light = new MeshMaterial { Color = Look.Gold.WithAlpha(0.6f), Lit = false, DoubleSided = true };
        var beam = Solid.Of(nameof(Beam), column, light);
        // The origin is at eye level, so the column is lowered by that height to reach the ground.
        return beam.At(0, -Visitor.EyeHeight, 0).With(new CheckHeight { M_HoloPlane = light, Watched = beam });
    }
}
