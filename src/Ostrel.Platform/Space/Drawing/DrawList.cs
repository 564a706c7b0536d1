using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Space;

/// <summary>All that one picture shows.</summary>
internal sealed class DrawList(Viewpoint viewpoint, Daylight daylight)
{
    public Viewpoint Viewpoint => viewpoint;

    public Daylight Daylight => daylight;

    /// <summary>The colour that far things fade to; its alpha is the share reached at a hundred metres.</summary>
    public Color Haze { get; init; }

    public List<Drawing> Drawings { get; } = [];

    public void Add(Drawing drawing)
    {
        if (drawing.Material.Opacity > 0 && drawing.Part.GetOffsetAndLength(drawing.Mesh.Triangles.Length / 3).Length > 0)
        {
            Drawings.Add(drawing);
        }
    }

    /// <summary>Adds quads in world space, four vertices each.</summary>
    public void AddQuads(Vertex[] vertices, MeshMaterial material)
    {
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        var triangles = new int[vertices.Length / 4 * order.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i] = i / order.Length * 4 + order[i % order.Length];
        }

        Add(new Drawing(new Mesh(vertices, triangles), material, Matrix4x4.Identity) { IsFleeting = true });
    }
}
