/*
 * Turns shapes in metres, with y to the north, into pixels, with y downwards, and draws them at
 * once. Fill and Stroke build a path through PathOf, which sends each point through At, as Disc
 * does with its centre; widths and radii are multiplied by Scale.
 */
using System.Numerics;
using SkiaSharp;

namespace Ostrel.LocalServices.Tiles;

/// <summary>Draws shapes given in town metres on a canvas of pixels whose origin is the town's.</summary>
internal sealed class Pen(SKCanvas canvas, float pixelsPerMetre)
{
    public SKCanvas Canvas => canvas;

    public float Scale => pixelsPerMetre;

    /// <summary>The length of one pixel in metres.</summary>
    public float Pixel => 1 / pixelsPerMetre;

    /// <summary>
    /// At 2 pixels a metre, (3, 5) becomes (6, -10).
    /// </summary>
    public SKPoint At(Vector2 point) => new(point.X * Scale, -point.Y * Scale);

    public void Fill(IEnumerable<Vector2> outline, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        using var path = PathOf(outline, close: true);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Widths and dashes are in metres, so a caller that wants a fixed number of pixels multiplies
    /// it by Pixel. A dash of 0 gives a solid line.
    /// </summary>
    public void Stroke(IEnumerable<Vector2> line, SKColor colour, float metres, bool close = false, float dash = 0)
    {
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash * Scale, dash * Scale], 0) : null;
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = metres * Scale,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        };
        using var path = PathOf(line, close);
        canvas.DrawPath(path, paint);
    }

    public void Disc(Vector2 centre, float radius, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawCircle(At(centre), radius * Scale, paint);
    }

    /// <summary>
    /// The caller disposes of the path.
    /// </summary>
    private SKPath PathOf(IEnumerable<Vector2> points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(At)], close);
        return builder.Detach();
    }
}
