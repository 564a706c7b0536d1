using System.Runtime.InteropServices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Space;

/// <summary>
/// What a camera showed in the window's last frame, so that the next frame redraws only round what moved or changed its
/// look: where each such drawing was, and where it is now, with its shadow and outline.
/// </summary>
internal sealed class SpaceChanges
{
    /// <summary>Screen units round each drawing's box for the pixels that rounding and smoothing reach.</summary>
    private const float Margin = 6;

    private Dictionary<Look, List<Area>> shown = [];
    private Setting? setting;

    /// <summary>Where each drawing of the list last compared lies on the screen, in the list's order.</summary>
    public List<Area> Areas { get; private set; } = [];

    /// <summary>The boxes that the last comparison found changed, each where a drawing is now or was before.</summary>
    public List<Area> Changed { get; } = [];

    /// <summary>
    /// Remembers <paramref name="list"/> as shown, and returns the part of the screen where it differs from the list
    /// remembered before; null where the whole view changed, as when the camera moved.
    /// </summary>
    public Area? Compare(DrawList list, Setting now)
    {
        var before = shown;
        var wasSame = setting == now;
        (shown, setting, Areas) = ([], now, new List<Area>(list.Drawings.Count));
        var projection = list.Viewpoint.Projection(now.Aspect);
        var changed = default(Area);
        Changed.Clear();
        foreach (var drawing in list.Drawings)
        {
            var look = Look.Of(drawing);
            Area area;
            if (wasSame && before.TryGetValue(look, out var areas) && areas.Count > 0)
            {
                area = areas[^1];
                areas.RemoveAt(areas.Count - 1);
            }
            else
            {
                area = AreaOf(drawing, projection, DrawPass.OntoGround(list.Daylight, drawing));
                changed = Redraw.Union(changed, area);
                Changed.Add(area);
            }

            Areas.Add(area);
            if (!shown.TryGetValue(look, out var kept))
                shown[look] = kept = [];
            kept.Add(area);
        }

        foreach (var gone in before.Values.SelectMany(areas => areas))
        {
            changed = Redraw.Union(changed, gone);
            Changed.Add(gone);
        }

        return wasSame ? changed : null;
    }

    /// <summary>The next comparison finds the whole view changed.</summary>
    public void Forget()
    {
        (shown, setting, Areas) = ([], null, []);
        Changed.Clear();
    }

    private static Area AreaOf(Drawing drawing, Matrix4x4 projection, Matrix4x4? ontoGround)
    {
        var area = Project(drawing.Mesh.Bounds, drawing.Matrix * projection);
        if (!area.IsEmpty
            && ProjectBall(drawing.Center, drawing.Mesh.Reach * Geometry.MostStretch(drawing.Matrix), projection) is { } ball)
            area = area.Intersect(ball);
        if (drawing.Outline is { } outline)
            area = area.IsEmpty ? area : area.Inflate(outline.Width);
        if (drawing is { CastsShadow: true } && ontoGround is { } flat)
        {
            var caster = drawing.Shadow ?? drawing.Mesh;
            area = Redraw.Union(area, Project(caster.Bounds, drawing.Matrix * flat * projection));
        }

        return area.IsEmpty ? area : area.Inflate(Margin);
    }

    /// <summary>
    /// The screen's box round a ball of the world, which for a round thing near the eye is much smaller than the box round
    /// the corners of its bounds; none unless the whole ball lies before the eye. Each side is where a plane through the eye
    /// touches the ball, the root of a quadratic in the side's place on the screen.
    /// </summary>
    private static Area? ProjectBall(Vector3 centre, float radius, Matrix4x4 toClipSpace)
    {
        var across = new Vector3(toClipSpace.M11, toClipSpace.M21, toClipSpace.M31);
        var up = new Vector3(toClipSpace.M12, toClipSpace.M22, toClipSpace.M32);
        var depth = new Vector3(toClipSpace.M14, toClipSpace.M24, toClipSpace.M34);
        var w = Vector3.Dot(centre, depth) + toClipSpace.M44;
        if (w - (radius * depth.Length()) <= 1e-3f)
            return null;
        if (Sides(Vector3.Dot(centre, across) + toClipSpace.M41, across) is not var (left, right)
            || Sides(Vector3.Dot(centre, up) + toClipSpace.M42, up) is not var (bottom, top))
            return null;
        var min = (new Vector2(left, bottom) + Vector2.One) / 2 * Viewport.Size;
        var max = (new Vector2(right, top) + Vector2.One) / 2 * Viewport.Size;
        return new Area(min, max);

        (float, float)? Sides(float along, Vector3 axis)
        {
            var squared = radius * radius;
            var a = (w * w) - (squared * depth.LengthSquared());
            var b = (along * w) - (squared * Vector3.Dot(axis, depth));
            var c = (along * along) - (squared * axis.LengthSquared());
            var discriminant = (b * b) - (a * c);
            if (discriminant < 0)
                return null;
            var root = MathF.Sqrt(discriminant);
            return ((b - root) / a, (b + root) / a);
        }
    }

    /// <summary>The screen's box round a box of the world; empty when it is wholly out of view, all of it when it meets the eye.</summary>
    private static Area Project(Bounds bounds, Matrix4x4 toClipSpace)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var sidesThatAllAreBeyond = 0b11111;
        var meetsEye = false;
        for (var i = 0; i < 8; i++)
        {
            var p = Vector4.Transform(bounds.Corner(i), toClipSpace);
            sidesThatAllAreBeyond &=
                (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0) | (p.W < 0 ? 16 : 0);
            meetsEye |= p.W <= float.Epsilon;
            var screen = (new Vector2(p.X, p.Y) / p.W + Vector2.One) / 2 * Viewport.Size;
            (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
        }

        return sidesThatAllAreBeyond != 0 ? default : meetsEye ? Area.Screen : new Area(min, max).Intersect(Area.Screen);
    }

    /// <summary>What the whole view depends on: the eye, the light, the shape of the picture, and the backdrop.</summary>
    internal readonly record struct Setting(
        Viewpoint Viewpoint, Daylight Daylight, Color Haze, float Aspect, Color Background, object? Backdrop, Viewpoint Lens, int Version);

    /// <summary>
    /// A drawing together with what its material and outline look like now, since both may change in place. A mesh made
    /// for one frame alone, as a line's, is new every frame and is known by its vertices and triangles instead.
    /// </summary>
    private readonly record struct Look(Drawing Drawing, Shape? Shape, Surface Surface, Color OutlineColor, float OutlineWidth)
    {
        private static readonly Mesh AnyMesh = new([], []);

        public static Look Of(Drawing drawing) => new(
            drawing.IsFleeting ? drawing with { Mesh = AnyMesh } : drawing, drawing.IsFleeting ? new Shape(drawing.Mesh) : null,
            Surface.Of(drawing.Material), drawing.Outline?.Color ?? default, drawing.Outline?.Width ?? 0);
    }

    /// <summary>What a mesh holds, equal to another mesh's that holds the same vertices and triangles.</summary>
    private sealed class Shape(Mesh mesh) : IEquatable<Shape>
    {
        private readonly int hash = HashOf(mesh);

        public bool Equals(Shape? other) => other is not null && hash == other.hash
            && Bytes(mesh.Vertices).SequenceEqual(Bytes(other.Mesh.Vertices)) && mesh.Triangles.AsSpan().SequenceEqual(other.Mesh.Triangles);

        public override bool Equals(object? obj) => Equals(obj as Shape);

        public override int GetHashCode() => hash;

        private Mesh Mesh => mesh;

        private static ReadOnlySpan<byte> Bytes(Vertex[] vertices) => MemoryMarshal.AsBytes(vertices.AsSpan());

        private static int HashOf(Mesh mesh)
        {
            var hash = default(HashCode);
            hash.AddBytes(Bytes(mesh.Vertices));
            hash.AddBytes(MemoryMarshal.AsBytes(mesh.Triangles.AsSpan()));
            return hash.ToHashCode();
        }
    }

    /// <summary>With the version of the picture's pixels, which a film changes in place.</summary>
    private readonly record struct Surface(
        Color Color, Texture? Texture, int Version, bool Lit, bool Transparent, bool DoubleSided, bool Tiled, float Gloss,
        float Opacity, float Whiteness, (float, float)? Fade)
    {
        public static Surface Of(MeshMaterial material) => new(
            material.Color, material.Texture, material.Texture?.Version ?? 0, material.Lit, material.Transparent,
            material.DoubleSided, material.Tiled, material.Gloss, material.Opacity, material.Whiteness, material.Fade);
    }
}
