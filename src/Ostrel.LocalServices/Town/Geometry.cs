/*
 * Measures and walks polylines, tests whether an outline holds a point, and turns sparse control
 * points into smooth lines. Curve and Loop differ only in how they pad their points, and share
 * Spans, which samples CatmullRom between neighbours. No state is kept and the arrays passed in
 * are not changed, but Curve hands back the same array when it has fewer than three points.
 */
using System.Numerics;

namespace Ostrel.LocalServices.Town;

internal static class Geometry
{
    private const int StepsPerSpan = 6;

    public static IEnumerable<Segment> Segments(Vector2[] line) => line.Zip(line.Skip(1), (from, to) => new Segment(from, to));

    public static float Length(Vector2[] line) => Segments(line).Sum(segment => segment.Length);

    /// <summary>The point the given distance along a line, and the line's direction there.</summary>
    public static (Vector2 Point, Vector2 Direction) Along(Vector2[] line, float distance)
    {
        var index = 1;
        // The last segment is never subtracted, so a distance past the end runs on beyond the last
        // point. On (0,0), (10,0), (10,5), a distance of 12 leaves 2 for the second segment and
        // gives (10,2).
        for (; index < line.Length - 1 && distance > Vector2.Distance(line[index - 1], line[index]); index++)
        {
            distance -= Vector2.Distance(line[index - 1], line[index]);
        }

        var direction = Vector2.Normalize(line[index] - line[index - 1]);
        return (line[index - 1] + direction * distance, direction);
    }

    public static bool Contains(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // Each edge crossed by a ray from the point towards greater X flips the answer, so an
            // odd count means inside. The first test also skips level edges, which keeps the
            // division from meeting a zero.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }

        return inside;
    }

    /// <summary>A smooth line through the points.</summary>
    public static Vector2[] Curve(Vector2[] points) =>
        points.Length < 3 ? points : [.. Spans([points[0], .. points, points[^1]]), points[^1]];

    /// <summary>A smooth closed outline through the points.</summary>
    public static Vector2[] Loop(Vector2[] points) => [.. Spans([points[^1], .. points, points[0], points[1]])];

    /// <summary>
    /// The first and last points only shape the curve, so n padded points give n - 3 spans of six
    /// samples. A step never reaches the end of its span, which is why Curve appends its last
    /// point: three points become 13. Loop needs no such end: four points become 24.
    /// </summary>
    private static IEnumerable<Vector2> Spans(Vector2[] points) =>
        from span in Enumerable.Range(0, points.Length - 3)
        from step in Enumerable.Range(0, StepsPerSpan)
        select CatmullRom(points[span], points[span + 1], points[span + 2], points[span + 3], (float)step / StepsPerSpan);

    /// <summary>
    /// Gives b at t = 0 and c at t = 1, so the line passes through the control points themselves.
    /// </summary>
    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
