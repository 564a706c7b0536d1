/*
 * Strokes a map line by projecting its geographic points into the view on each draw. Only the
 * points pass through the projection, so the width stays the same.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using SkiaSharp;

namespace Ostrel.Platform.Maps;

/// <summary>A line through points of the map, as many pixels wide at every zoom.</summary>
public sealed record MapLine(IReadOnlyList<GeoPoint> Points, Color Color, float Width)
{
    /// <summary>
    /// Leaves its stroke settings on the shared paint, and draws in whatever colour the paint
    /// already has.
    /// </summary>
    internal void Draw(SKCanvas canvas, MapProjection view, SKPaint paint)
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, Width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Points.Select(view.FromGeo).Select(point => new SKPoint(point.X, point.Y))], close: false);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
