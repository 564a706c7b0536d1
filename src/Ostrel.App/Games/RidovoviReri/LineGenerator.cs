/*
 * Finds the owners of the sphere colliders on the stage and draws a line from one to the next,
 * closing the ring at the end. GenerateLines starts the work, and Join makes and places a single
 * line. Positions and widths are read at that moment, so spheres that move later need another
 * call.
 */
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>Joins all the spheres of the scene in one loop of tapering lines.</summary>
[Archivable]
public sealed class LineGenerator : Component
{
    private const float Taper = 0.1f;

    public MeshMaterial? LineMat { get; set; }

    public SceneObject[] Spheres { get; private set; } = [];

    public SceneObject? SpheresParent { get; private set; }

    /// <summary>The width at which the latest line starts.</summary>
    public float Width { get; private set; }

    public Line[] lines { get; private set; } = [];

    public void GenerateLines()
    {
        Spheres = [.. Stage.FindAll<SphereCollider>().Select(collider => collider.Owner)];
        // The remainder closes the loop: with three spheres, index 2 gives (2 + 1) % 3 = 0, the
        // first sphere.
        lines = [.. Spheres.Select((sphere, index) => Join(sphere.Transform, Spheres[(index + 1) % Spheres.Length].Transform))];
    }

    protected override void OnEnabled() => SpheresParent = Stage.Find(nameof(SpheresParent));

    private Line Join(Transform from, Transform to)
    {
        Width = from.LocalScale.X;
        var line = new Line
        {
            Start = from.Position,
            End = to.Position,
            StartWidth = Width,
            EndWidth = Width * Taper,
            Material = LineMat,
        };
        Stage.Add(new SceneObject(nameof(Line)).With(line)).SetParent(SpheresParent);
        return line;
    }
}
