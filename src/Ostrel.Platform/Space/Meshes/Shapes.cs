using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>White meshes, one metre across and centred on the origin, that can carry a picture.</summary>
public static class Shapes
{
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    /// <summary>Stands upright and shows its picture to someone who looks along +z.</summary>
    public static Mesh Quad { get; } = Named(nameof(Quad), Rectangle(new(-0.5f, -0.5f, 0), Vector3.UnitX, Vector3.UnitY));

    /// <summary>Lies flat, with the top of its picture towards +z; a turn of -90° about x stands it up like the quad.</summary>
    public static Mesh Plane { get; } = Named(nameof(Plane), Rectangle(new(-0.5f, 0, -0.5f), Vector3.UnitX, Vector3.UnitZ));

    /// <summary>Shows the whole picture on each side.</summary>
    public static Mesh Cube { get; } = Named(nameof(Cube), CubeSides());

    /// <summary>The picture wraps once around it, with its middle towards someone who looks along +z.</summary>
    public static Mesh Sphere { get; } = Named(nameof(Sphere), Grid(32, 16, SpherePoint));

    /// <summary>The corners of a rectangle, given its bottom left corner and its edges as seen from the front.</summary>
    internal static IEnumerable<Vertex> Rectangle(Vector3 corner, Vector3 right, Vector3 up)
    {
        var normal = Geometry.Direction(Vector3.Cross(up, right));
        return QuadCorners.Select(uv => new Vertex(corner + right * uv.X + up * uv.Y, normal, uv, Vector4.One));
    }

    /// <summary>The corners of a surface that is given as a function of its texture coordinate.</summary>
    internal static IEnumerable<Vertex> Grid(int columns, int rows, Func<Vector2, Vertex> vertexAt) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        from corner in QuadCorners
        select vertexAt((new Vector2(column, row) + corner) / new Vector2(columns, rows));

    private static Vertex SpherePoint(Vector2 uv)
    {
        var (around, up) = (float.SinCosPi(2 * uv.X), float.SinCosPi(uv.Y - 0.5f));
        var normal = new Vector3(-around.SinPi * up.CosPi, up.SinPi, around.CosPi * up.CosPi);
        return new Vertex(normal / 2, normal, uv, Vector4.One);
    }

    private static IEnumerable<Vertex> CubeSides()
    {
        (float X, float Y)[] turns = [(0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (-90, 0)];
        var outwards = Matrix4x4.CreateTranslation(0, 0, -0.5f);
        return turns.SelectMany(turn => Quad.Corners(outwards * Geometry.Pose(default, Rotations.Euler(turn.X, turn.Y, 0))));
    }

    private static Mesh Named(string name, IEnumerable<Vertex> corners)
    {
        var mesh = Mesh.FromCorners(corners);
        mesh.Name = name;
        return mesh;
    }
}
