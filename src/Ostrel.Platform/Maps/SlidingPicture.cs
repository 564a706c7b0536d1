using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Maps;

/// <summary>
/// While a map only slides, it is drawn from a picture of it and its surroundings, which is painted again only when what it
/// shows changes or the view slides beyond it: on the software renderer, tiles, lines and markers cost more than the rest
/// of the screen, and one picture costs a single pass. The picture stands on whole pixels, at most half a pixel from where
/// the map would be drawn, so the frame after the map stops draws it afresh.
/// </summary>
internal sealed class SlidingPicture : IDisposable
{
    /// <summary>How far the picture reaches beyond each edge of the view, in the view's points.</summary>
    private const float Reach = 320;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private MapProjection? seen;
    private (MapProjection Around, int Stamp, float Scale, nint Context)? painted;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private SKImage? picture;

    /// <summary>
    /// Draws the map from the picture if the view has only slid since the last frame; false, with nothing drawn, where the
    /// map must be drawn afresh.
    /// </summary>
    /// <param name="stamp">Differs whenever the map would look different, wherever it is.</param>
    /// <param name="draw">Draws the map as a projection shows it, on a canvas in the projection's points.</param>
    public bool TryDraw(SKCanvas canvas, MapProjection view, int stamp, Action<SKCanvas, MapProjection> draw)
    {
        var last = seen;
        seen = view;
        var matrix = canvas.TotalMatrix;
        if (last is null || last.Center == view.Center || last.Zoom != view.Zoom || last.Size != view.Size
            || canvas.Context is not GRContext context || !GlyphMask.IsUpright(matrix) || matrix.ScaleX != matrix.ScaleY)
        {
            return false;
        }

        var around = view with { Size = view.Size + new Vector2(2 * Reach) };
        if (painted is not var (paintedAround, paintedStamp, scale, paintedContext) || paintedStamp != stamp
            || scale != matrix.ScaleX || paintedContext != context.Handle || paintedAround.Zoom != view.Zoom
            || paintedAround.Size != around.Size || !Covers(paintedAround, view))
        {
            if (!Paint(context, around, stamp, matrix.ScaleX, draw))
            {
                return false;
            }
        }

        // The picture's own top left lies as far up and to the left of the view's as the view's lies in the picture.
        var corner = CornerIn(painted!.Value.Around, view);
        var origin = matrix.MapPoint(-corner.X, -corner.Y);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture, MathF.Round(origin.X), MathF.Round(origin.Y), Exact);
        canvas.Restore();

        // The frame after the last slide draws the map exactly where it is.
        Redraw.Request();
        return true;
    }

    public void Dispose()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface, painted, seen) = (null, null, null, null);
    }

    /// <summary>The view's top left in the points of a picture around it.</summary>
    private static Vector2 CornerIn(MapProjection around, MapProjection view) => around.FromGeo(view.Center) - view.Size / 2;

    private static bool Covers(MapProjection around, MapProjection view)
    {
        var corner = CornerIn(around, view);
        return corner is { X: >= 0, Y: >= 0 } && corner.X + view.Size.X <= around.Size.X && corner.Y + view.Size.Y <= around.Size.Y;
    }

    private bool Paint(GRContext context, MapProjection around, int stamp, float scale, Action<SKCanvas, MapProjection> draw)
    {
        // A picture still held would make the surface copy itself before it is drawn into.
        picture?.Dispose();
        (picture, painted) = (null, null);
        var size = new SKSizeI((int)MathF.Ceiling(around.Size.X * scale), (int)MathF.Ceiling(around.Size.Y * scale));
        if (surface is null || surfaceSize != size)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (SKSurface.Create(context, true, new SKImageInfo(size.Width, size.Height)), size);
            if (surface is null)
            {
                return false;
            }
        }

        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        draw(canvas, around);
        picture = surface.Snapshot();
        painted = (around, stamp, scale, context.Handle);
        return true;
    }
}
