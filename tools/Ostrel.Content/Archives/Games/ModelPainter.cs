/*
 * Renders a mesh into a texture on the processor, triangle by triangle. Icon starts from an empty
 * picture and Card from a drawn ground; both go to Paint, which turns the model into the view,
 * fits it to the picture and lights its corners. Fill then writes the pixels, with an array of
 * depths deciding which surface is in front. All this happens at three times the final size, and
 * the result is shrunk at the end to smooth the edges.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Content;

/// <summary>Paints a model with a depth buffer of its own, since the build may run where there is no OpenGL.</summary>
public static class ModelPainter
{
    private const int Oversampling = 3;

    private static readonly Matrix4x4 View = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Euler(18, -26, 0)));
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.6f));

    /// <summary>The model in the middle of a transparent picture, seen from the front, the right and above.</summary>
    public static Texture Icon(Mesh mesh, int size) => Paint(mesh, new Texture(size * Oversampling, size * Oversampling), 0.94f);

    /// <summary>The model on a pale ground, half again as wide as high.</summary>
    public static Texture Card(Mesh mesh, int height)
    {
        var ground = Texture.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="600" height="400">
              <rect width="600" height="400" fill="#E9E8FA"/><circle cx="300" cy="200" r="178" fill="#FFF4DF"/>
              <path d="M70 90l7 18 18 7-18 7-7 18-7-18-18-7 18-7zM530 270l5 13 13 5-13 5-5 13-5-13-13-5 13-5z" fill="#F2B632"/>
            </svg>
            """, height * 3 / 2 * Oversampling);
        return Paint(mesh, ground, 0.8f);
    }

    private static Texture Paint(Mesh mesh, Texture picture, float share)
    {
        // Each triangle gets three corners of its own, so that Chunk(3) below yields whole
        // triangles. View is a pure rotation and can therefore turn normals in the same way as
        // positions.
        var corners = mesh.Triangles.Select(index => mesh.Vertices[index])
            .Select(corner => corner with
            {
                Position = Vector3.Transform(corner.Position, View),
                Normal = Vector3.Transform(corner.Normal, View),
            })
            .ToArray();
        var min = corners.Aggregate(new Vector3(float.MaxValue), (least, corner) => Vector3.Min(least, corner.Position));
        var max = corners.Aggregate(new Vector3(float.MinValue), (most, corner) => Vector3.Max(most, corner.Position));
        // The tighter direction decides: a model .5 wide and .4 high in a picture of 384 gets .94
        // * min(768, 960), about 722 pixels a unit. A share below 1 leaves a border, which also
        // keeps the pixel indexes in Fill within the picture.
        var scale = share * MathF.Min(picture.Width / (max.X - min.X), picture.Height / (max.Y - min.Y));
        var depths = Enumerable.Repeat(float.MaxValue, picture.Width * picture.Height).ToArray();
        foreach (var triangle in corners.Chunk(3))
        {
            Fill(picture, depths, [.. triangle.Select(corner =>
                ((corner.Position - (min + max) / 2) * scale + new Vector3(picture.Size / 2, 0), Lit(corner)))]);
        }
        return picture.Resized(picture.Width / Oversampling, picture.Height / Oversampling);
    }

    /// <summary>
    /// Runs from 0.5 of the tint, facing away from the light, to 1.06, facing it. The normals are
    /// already turned into the view, so the light keeps its place relative to the viewer.
    /// </summary>
    private static Vector3 Lit(Vertex corner) =>
        corner.Tint.AsVector3() * (0.78f + 0.28f * Vector3.Dot(Vector3.Normalize(corner.Normal), ToLight));

    private static void Fill(Texture picture, float[] depths, (Vector3 Point, Vector3 Color)[] corners)
    {
        var (a, b, c) = (corners[0].Point, corners[1].Point, corners[2].Point);
        // Twice the area, with a sign that depends on the winding. A triangle seen edge on has
        // zero and is skipped, since the weights are divided by it.
        var area = Cross(a, b, c);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)min.Y; y <= max.Y && area != 0; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The shares of the three corners, which add up to 1. Dividing by the signed area
                // makes them positive inside the triangle for either winding, so faces turned away
                // are painted too, until something nearer covers them.
                var weights = new Vector3(Cross(pixel, b, c), Cross(a, pixel, c), Cross(a, b, pixel)) / area;
                var depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                // Smaller z is nearer, and at equal depth the earlier triangle stays.
                if (weights is not { X: >= 0, Y: >= 0, Z: >= 0 } || depth >= depths[y * picture.Width + x])
                    continue;
                depths[y * picture.Width + x] = depth;
                var color = corners[0].Color * weights.X + corners[1].Color * weights.Y + corners[2].Color * weights.Z;
                picture.SetPixel(x, y, new Color(color.X, color.Y, color.Z));
            }
        }
    }

    private static float Cross(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
