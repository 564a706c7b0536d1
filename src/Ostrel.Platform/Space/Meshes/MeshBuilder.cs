using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>
/// Models a mesh from coloured solids, in metres and degrees. Each solid starts a new part, centred on the origin with its
/// axis along y; <see cref="Scale(float)"/>, <see cref="Turn"/>, <see cref="At"/> and the repeaters then act on that part, in
/// the order in which they are called. Colours are written "#RRGGBB" or "#RRGGBBAA".
/// </summary>
public sealed class MeshBuilder
{
    private const float CreaseDegrees = 40;

    private readonly List<Vertex> finished = [];
    private List<Vertex> part = [];

    public MeshBuilder Box(string color, float width, float height, float depth) =>
        Extrude(color, depth, (0, 0), (width, 0), (width, height), (0, height)).At(-width / 2, -height / 2, 0);

    public MeshBuilder Cylinder(string color, float radius, float height, int sides = 16) =>
        Cone(color, radius, height, radius, sides);

    public MeshBuilder Cone(string color, float radius, float height, float topRadius = 0, int sides = 16) =>
        Lathe(color, sides, (0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2));

    public MeshBuilder Sphere(string color, float radius, int sides = 16) =>
        Solid(color, Surfaces.Lathe(Arc(Vector2.Zero, radius, -90, 90, Math.Max(2, sides / 2)), sides));

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public MeshBuilder Dome(string color, float radius, int sides = 16) =>
        Solid(color, Surfaces.Lathe([Vector2.Zero, .. Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, sides / 4))], sides));

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public MeshBuilder Torus(string color, float radius, float thickness, int sides = 24) =>
        Solid(color, Surfaces.Lathe(Arc(new Vector2(radius, 0), thickness, -180, 180, 10), sides));

    /// <summary>Turns a profile around the y axis. List it up the outside (and, for a vessel, down the inside).</summary>
    public MeshBuilder Lathe(string color, int sides, params (float Radius, float Y)[] profile) =>
        Solid(color, Surfaces.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Y))], sides));

    /// <summary>Cuts an outline, as seen from the front, out of a slab of the given depth.</summary>
    public MeshBuilder Extrude(string color, float depth, params (float X, float Y)[] outline) =>
        Solid(color, Surfaces.Extrusion([.. outline.Select(point => new Vector2(point.X, point.Y))], depth));

    /// <summary>A rod between two points, or a bent pipe through more.</summary>
    public MeshBuilder Tube(string color, float radius, params (float X, float Y, float Z)[] path) =>
        Solid(color, Surfaces.Tube([.. path.Select(point => new Vector3(point.X, point.Y, point.Z))], radius, sides: 10));

    /// <summary>Takes a finished mesh as the next part.</summary>
    public MeshBuilder Add(Mesh mesh) => Start(mesh.Corners(Matrix4x4.Identity));

    public MeshBuilder At(float x, float y, float z) => Apply(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Turns the part around the origin: about z, then x, then y.</summary>
    public MeshBuilder Turn(float x, float y, float z) => Apply(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Shows every face of a round part.</summary>
    public MeshBuilder Faceted()
    {
        var flat = Surfaces.Shade([.. part.Select(corner => corner.Position)], creaseDegrees: 0, Vector4.One);
        part = [.. part.Zip(flat, (corner, shaded) => corner with { Normal = shaded.Normal })];
        return this;
    }

    /// <summary>Adds the part's mirror image on the other side of x = 0.</summary>
    public MeshBuilder MirrorX() => Copies(2, copy => Matrix4x4.CreateScale(1 - 2 * copy, 1, 1));

    public MeshBuilder MirrorZ() => Copies(2, copy => Matrix4x4.CreateScale(1, 1, 1 - 2 * copy));

    /// <summary>Spreads <paramref name="count"/> of the part evenly around the y axis.</summary>
    public MeshBuilder Around(int count) => Copies(count, copy => Matrix4x4.CreateRotationY(MathF.Tau * copy / count));

    /// <summary>Makes a row of <paramref name="count"/> of the part, each one step further.</summary>
    public MeshBuilder Repeat(int count, float x, float y, float z) =>
        Copies(count, copy => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * copy));

    public Mesh Build(string name = "")
    {
        var mesh = Mesh.FromCorners(finished.Concat(part));
        mesh.Name = name;
        return mesh;
    }

    private static List<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(angle => center + new Vector2(angle.CosPi, angle.SinPi) * radius),
    ];

    private MeshBuilder Solid(string color, List<Vector3> points) =>
        Color.TryParse(color, out var tint)
            ? Start(Surfaces.Shade(points, CreaseDegrees, tint.ToVector()))
            : throw new FormatException($"\"{color}\" is not a colour.");

    private MeshBuilder Start(IEnumerable<Vertex> corners)
    {
        finished.AddRange(part);
        part = [.. corners];
        return this;
    }

    private MeshBuilder Apply(Matrix4x4 matrix) => Copies(1, _ => matrix);

    private MeshBuilder Copies(int count, Func<int, Matrix4x4> matrixOf)
    {
        var original = new Mesh([.. part], [.. Enumerable.Range(0, part.Count)]);
        part = [.. Enumerable.Range(0, count).SelectMany(copy => original.Corners(matrixOf(copy)))];
        return this;
    }
}
