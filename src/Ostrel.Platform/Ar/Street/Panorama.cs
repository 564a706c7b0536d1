using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using SkiaSharp;

namespace Ostrel.Platform.Ar;

/// <summary>
/// The sky, the sea and the far coast, on a dome that travels with the camera. It is painted in degrees: x is the bearing,
/// with the street's own direction at 180, and y the height with the horizon at <see cref="Horizon"/>.
/// </summary>
internal static class Panorama
{
    public const float Radius = 400;

    private const float Horizon = 14;
    private const float Height = 60;
    private const int Columns = 48;
    private const float RowDegrees = 7.5f;

    /// <summary>
    /// A sphere of faces where the picture is painted. Beyond its lower and upper edges the picture holds one colour, so
    /// there a fan of single faces closes the dome.
    /// </summary>
    public static Mesh Dome()
    {
        var lowest = (int)MathF.Floor((90 - Horizon) / RowDegrees);
        var highest = (int)MathF.Ceiling((90 + Height - Horizon) / RowDegrees);
        var (bottom, top) = (lowest * RowDegrees - 90, highest * RowDegrees - 90);
        var band = Shapes.Grid(Columns, highest - lowest, uv => PointAt(uv.X, float.Lerp(bottom, top, uv.Y)));
        return Mesh.FromCorners([.. band, .. Cap(bottom, pole: -90), .. Cap(top, pole: 90)]);
    }

    public static Texture Paint() => Sketch.Paint(360, Height, pixelsPerUnit: 10, sketch =>
    {
        sketch.Gradient(0, Horizon - 1, 360, Height - Horizon + 1, 0xFFDDEEF6, 0xFF9FCDF0, 0xFF72B2EA, 0xFF579EE2, 0xFF478FDA);
        for (var bearing = 14f; bearing < 345; bearing += sketch.Between(9, 19))
        {
            PaintCloud(sketch, bearing, Horizon + sketch.Between(5, 32));
        }

        PaintHills(sketch, 0xFFA9C4D8, from: 0, to: 215, peak: 7);
        PaintHills(sketch, 0xFFA3C0D6, from: 245, to: 290, peak: 1.8f);
        PaintHills(sketch, 0xFF8DB0AC, from: 0, to: 200, peak: 4.2f);
        PaintSea(sketch);
        PaintLighthouse(sketch, bearing: 195.5f);
    });

    /// <summary>A point of the sphere, given the share of a full turn from the picture's left edge, and the elevation.</summary>
    private static Vertex PointAt(float around, float elevation)
    {
        var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-elevation, around * 360 - 180, 0));
        return new Vertex(direction * Radius, -direction, new Vector2(around, (elevation + Horizon) / Height), Vector4.One);
    }

    /// <summary>
    /// Faces from a ring of the sphere to a pole, facing inwards, all with the picture's coordinate of the pole: one place
    /// in the picture keeps the driver on its full-size copy, as it is on the sphere's faces there.
    /// </summary>
    private static IEnumerable<Vertex> Cap(float edge, float pole)
    {
        var c = PointAt(0, pole);
        for (var column = 0; column < Columns; column++)
        {
            var (a, b) = (PointAt((float)column / Columns, edge), PointAt((float)(column + 1) / Columns, edge));
            var outwards = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position) > 0;
            foreach (var corner in outwards ? [a, c, b] : (Vertex[])[a, b, c])
            {
                yield return corner with { Uv = c.Uv };
            }
        }
    }

    private static void PaintCloud(Sketch sketch, float x, float y)
    {
        var size = 1.2f + (y - Horizon) * 0.09f;
        for (var i = 0; i < 26; i++)
        {
            var offset = sketch.Between(-1, 1);
            var radius = size * sketch.Between(0.35f, 0.7f) * (1.2f - MathF.Abs(offset) * 0.7f);
            var color = i < 9 ? new SKColor(0x70D5E3F2) : Sketch.Light(0.5f);
            var lift = i < 9 ? 0.1f : sketch.Between(0.3f, 1);
            sketch.Puff(color, x + offset * size * 2, y + radius * lift, radius * 1.5f, radius * 0.8f);
        }
    }

    private static void PaintHills(Sketch sketch, SKColor color, int from, int to, float peak) =>
        sketch.Polygon(color, Enumerable.Range(from * 2, (to - from) * 2 + 1).Select(step =>
        {
            var x = step / 2f;
            var slope = MathF.Min(1, MathF.Min(x - from, to - x) / 22);
            var ridge = 0.75f + 0.17f * MathF.Sin(x * 0.16f + peak) + 0.07f * MathF.Sin(x * 0.53f) + 0.02f * MathF.Sin(x * 1.9f);
            return (x, Horizon + peak * MathF.Sqrt(slope) * ridge);
        }));

    private static void PaintSea(Sketch sketch)
    {
        sketch.Gradient(0, 0, 360, Horizon, 0xFF2BA6B8, 0xFF219CBC, 0xFF1C88B8, 0xFF2179B0, 0xFF5C9FC8);
        for (var i = 0; i < 7000; i++)
        {
            var near = MathF.Pow(sketch.Between(0.1f, 1), 2);
            var color = i % 3 == 0 ? Sketch.Light(0.3f) : new SKColor(0x30105A90);
            var length = sketch.Between(0.5f, 1.5f) * (0.2f + near);
            sketch.Oval(color, sketch.Between(180, 360), Horizon - near * (Horizon - 1), length, 0.03f + near * 0.07f);
        }
    }

    private static void PaintLighthouse(Sketch sketch, float bearing)
    {
        const float Foot = Horizon + 0.9f;
        sketch.Polygon(0xFFC9BFA6,
            (176, Horizon - 0.25f), (bearing + 3.4f, Horizon - 0.25f), (bearing + 2, Foot - 0.2f), (176, Foot));
        sketch.Polygon(0xFF739A78, (176, Horizon + 0.2f), (bearing + 2.2f, Foot - 0.4f), (bearing + 1, Foot + 0.1f),
            (bearing - 5, Foot), (184, Foot + 0.9f), (176, Foot + 1.2f));
        sketch.Polygon(0xFFFBF7EE,
            (bearing - 0.45f, Foot), (bearing + 0.45f, Foot), (bearing + 0.28f, Foot + 3), (bearing - 0.28f, Foot + 3));
        sketch.Rect(0xFFD2584C, bearing - 0.38f, Foot + 1.1f, 0.76f, 0.6f);
        sketch.Rect(0xFF55606E, bearing - 0.42f, Foot + 3, 0.84f, 0.12f);
        sketch.Rect(0xFFFFE39A, bearing - 0.22f, Foot + 3.12f, 0.44f, 0.4f);
        sketch.Polygon(0xFFD2584C, (bearing - 0.36f, Foot + 3.5f), (bearing + 0.36f, Foot + 3.5f), (bearing, Foot + 4));
    }
}
