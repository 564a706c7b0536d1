namespace Ostrel.Platform.Space;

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
