using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>A straight line whose width and colour change from one end to the other.</summary>
public sealed class Line : Visual
{
    private static readonly MeshMaterial Paint = new() { Lit = false, DoubleSided = true };

    public Vector3 Start { get; set => Redraw.SetInSpace(ref field, value); }

    public Vector3 End { get; set => Redraw.SetInSpace(ref field, value); }

    /// <summary>Off when the ends are given relative to the line's object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float StartWidth { get; set => Redraw.SetInSpace(ref field, value); } = 0.02f;

    public float EndWidth { get; set => Redraw.SetInSpace(ref field, value); } = 0.02f;

    public Color StartColor { get; set => Redraw.SetInSpace(ref field, value); } = Color.White;

    public Color EndColor { get; set => Redraw.SetInSpace(ref field, value); } = Color.White;

    /// <summary>Plain unlit paint when none is given.</summary>
    public MeshMaterial? Material { get; set; }

    internal override void Collect(DrawList list)
    {
        var (start, end) = InWorldSpace ? (Start, End) : (Transform.ToWorld(Start), Transform.ToWorld(End));
        var side = Geometry.Direction(Vector3.Cross(end - start, start - list.Viewpoint.Position)) / 2;
        Vertex Corner(Vector3 point, float width, Color color) => new(point + side * width, default, default, color.ToVector());
        list.AddQuads(
        [
            Corner(start, -StartWidth, StartColor), Corner(start, StartWidth, StartColor),
            Corner(end, EndWidth, EndColor), Corner(end, -EndWidth, EndColor),
        ], Material ?? Paint);
    }
}
