using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Space;

/// <summary>The ground lies behind every solid and takes the shadows; the sky lies behind both.</summary>
internal enum Layer { Solid, Ground, Sky }

/// <summary>The direction towards the sun, and the height of the ground that its shadows fall on, if there is one.</summary>
internal readonly record struct Daylight(Vector3 Sun, float? Ground)
{
    public static Daylight Studio => new(Vector3.Normalize(new Vector3(0.35f, 0.8f, -0.5f)), null);
}

/// <summary>One mesh to draw.</summary>
internal readonly record struct Drawing(Mesh Mesh, MeshMaterial Material, Matrix4x4 Matrix)
{
    public Layer Layer { get; init; }

    public bool CastsShadow { get; init; }

    public Outline? Outline { get; init; }

    /// <summary>The mesh was made for this frame alone.</summary>
    public bool IsFleeting { get; init; }

    /// <summary>Which of the mesh's triangles to draw, counted in whole triangles.</summary>
    public Range Part { get; init; } = Range.All;

    /// <summary>Fewer triangles that throw the same shadow as the part drawn, if the maker knows them.</summary>
    public Mesh? Shadow { get; init; }

    public Vector3 Center => Vector3.Transform(Mesh.Bounds.Center, Matrix);

    public float Radius => Mesh.Bounds.Size.Length() / 2 * Geometry.LargestScale(Matrix);

    public bool IsSeeThrough => Material.Transparent || Material.Opacity < 1 || Material.Fade is not null || Mesh.IsSeeThrough;
}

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
