namespace Ostrel.Platform.Space;

/// <summary>Triangles that never change. A triangle's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] triangles)
    {
        if (triangles.Length % 3 != 0 || triangles.Any(index => index < 0 || index >= vertices.Length))
        {
            throw new ArgumentException("The triangles do not fit the vertices.", nameof(triangles));
        }

        Vertices = vertices;
        Triangles = triangles;
        Bounds = Bounds.Around(vertices.Select(vertex => vertex.Position));
        Reach = MathF.Sqrt(vertices.Select(vertex => Vector3.DistanceSquared(vertex.Position, Bounds.Center)).DefaultIfEmpty().Max());
        IsSeeThrough = vertices.Any(vertex => vertex.Tint.W < 1);
    }

    public string Name { get; set; } = "";

    public Vertex[] Vertices { get; }

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public int[] Triangles { get; }

    public Bounds Bounds { get; }

    /// <summary>How far the furthest vertex lies from the middle of the bounds: the ball round the middle holds the mesh.</summary>
    internal float Reach { get; }

    internal bool IsSeeThrough { get; }

    /// <summary>Makes a mesh of loose triangles, three corners each, storing equal corners once.</summary>
    public static Mesh FromCorners(IEnumerable<Vertex> corners)
    {
        var vertices = new List<Vertex>();
        var known = new Dictionary<Vertex, int>();
        var triangles = new List<int>();
        foreach (var corner in corners)
        {
            if (known.TryAdd(corner, vertices.Count))
            {
                vertices.Add(corner);
            }

            triangles.Add(known[corner]);
        }

        return new Mesh([.. vertices], [.. triangles]);
    }

    /// <summary>The corners of all triangles after <paramref name="matrix"/>, still facing outwards if it mirrors.</summary>
    internal IEnumerable<Vertex> Corners(Matrix4x4 matrix)
    {
        var normalMatrix = Geometry.NormalMatrix(matrix);
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < Triangles.Length; i++)
        {
            var vertex = Vertices[Triangles[mirrored ? i + 2 - 2 * (i % 3) : i]];
            yield return vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Geometry.Direction(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
            };
        }
    }
}
