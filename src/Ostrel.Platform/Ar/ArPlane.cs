using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>
/// A detected surface. Its object stands at its centre, with y out of the surface and, on a wall, z pointing up.
/// </summary>
public sealed class ArPlane : Component
{
    private const float Feather = 0.35f;
    private const float PatternSize = 0.2f;

    /// <summary>A wall's mesh lies a little behind its pose, so that what is hung on it is seen and hit first.</summary>
    private const float WallRecess = 0.03f;

    private static readonly Texture Pattern = Texture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32">
          <rect width="32" height="32" fill="#fff" opacity="0.3"/><circle cx="16" cy="16" r="3.5" fill="#fff"/>
        </svg>
        """);

    public bool IsVertical { get; internal set; }

    public Vector3 Center => Transform.Position;

    /// <summary>Metres along the object's x and z.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>The corners of what has been found, on the surface that it belongs to.</summary>
    internal Vector2 Min { get; private set; }

    internal Vector2 Max { get; private set; }

    /// <summary>A plane that shows as a field of dots.</summary>
    public static SceneObject CreateTemplate()
    {
        var dots = MeshMaterial.Picture(Pattern);
        (dots.Color, dots.Tiled) = (Color.Hex(0x5560E0, 0.6f), true);
        return Solid.Of("AR Plane", Shapes.Plane, dots).With(new ArPlane());
    }

    internal void Cover(Matrix4x4 surface, Vector2 min, Vector2 max)
    {
        (Min, Max) = (min, max);
        var middle = (min + max) / 2;
        Transform.LocalPosition = Vector3.Transform(new Vector3(middle.X, 0, middle.Y), surface);
        Transform.LocalRotation = Quaternion.CreateFromRotationMatrix(surface);
        var mesh = Mesh.FromCorners(Shapes.Grid(3, 3, uv => VertexAt(uv, middle)));
        Owner.GetOrAdd<MeshCollider>().Mesh = mesh;
        Get<MeshRenderer>()?.Mesh = mesh;
    }

    /// <summary>The grid's outer ring is pressed into a narrow rim that fades out.</summary>
    private Vertex VertexAt(Vector2 uv, Vector2 middle)
    {
        var (inner, side) = (Vector2.Max(Size / 2 - new Vector2(Feather), Size / 8), uv * 2 - Vector2.One);
        var (rimX, rimY) = (MathF.Abs(side.X) > 0.5f, MathF.Abs(side.Y) > 0.5f);
        var place = Vector2.CopySign(new Vector2(rimX ? Size.X / 2 : inner.X, rimY ? Size.Y / 2 : inner.Y), side);
        var position = new Vector3(place.X, IsVertical ? -WallRecess : 0, place.Y);
        return new Vertex(position, Vector3.UnitY, (middle + place) / PatternSize, new Vector4(1, 1, 1, rimX || rimY ? 0 : 1));
    }
}
