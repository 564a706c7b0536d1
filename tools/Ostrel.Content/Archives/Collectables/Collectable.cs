using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Content;

/// <summary>An artefact that hovers among sparkles until it is tapped. It turns, so its back is seen too.</summary>
public abstract class Collectable : ArchiveSource
{
    private const string Figure = "Figure";
    private const float TurnSeconds = 8;
    private const float Bob = 0.025f;

    /// <summary>Degrees by which it leans to the right.</summary>
    protected virtual float Lean => 0;

    public override IEnumerable<SceneObject> Templates()
    {
        var mesh = Model(new MeshBuilder()).Build(Name);
        var middle = mesh.Bounds.Center;
        var model = Solid.Of("Model", mesh, new MeshMaterial { Gloss = 0.5f })
            .With(Extras()).At(-middle.X, -middle.Y, -middle.Z);
        var figure = new SceneObject(Figure, new SceneObject("Lean", model).Turned(0, 0, -Lean));
        var sparkles = new Particles { Rate = 7, Radius = 0.36f, StartSpeed = 0.06f, StartSize = 0.08f };
        yield return new SceneObject(Name, figure, new SceneObject("Sparkles").With(sparkles))
            .With(new BoxCollider { Size = new Vector3(0.7f) })
            .With(new Animator { Machine = new StateMachine().State("Hover", Hover()) });
    }

    /// <summary>About 0.6 m at its longest; it is centred afterwards.</summary>
    protected abstract MeshBuilder Model(MeshBuilder mesh);

    /// <summary>Parts with materials of their own, in the model's coordinates.</summary>
    protected virtual IEnumerable<SceneObject> Extras() => [];

    // It lingers while it faces the visitor and hurries past its thin side.
    private static Clip Hover() => Clip.Of(TurnSeconds, loops: true)
        .Key(Figure, Channel.RotationY, (0, 0), (1.5f, -25), (3.5f, 25), (5.5f, -25), (TurnSeconds, 360))
        .Key(Figure, Channel.PositionY, (0, -Bob), (2, Bob), (4, -Bob), (6, Bob), (TurnSeconds, -Bob));
}
