using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>
/// The coverage of one icon's path, painted once and then copied to whole pixels. A path drawn afresh is filled again in
/// every frame through a texture of its own, which the software driver pays for with extra passes over the whole screen.
/// The mask is painted at the part of a pixel where the icon stands, so the copy matches the path pixel for pixel. It is
/// made once the icon has held still for a frame. While it moves, or pulses a little, the mask that it last held still
/// with is stretched to where it is, or one that is filled in memory once, where it has not held still: a path drawn
/// afresh would be filled again in each frame. Where the mask that it has is too far from its size, as for an icon that
/// grows, shrinks or turns over, another is filled in memory. A mask is mirrored as its icon is. A convex path is always
/// drawn as a path: it is filled in a single pass, and exactly so only there.
/// </summary>
internal sealed class GlyphMask : IDisposable
{
    /// <summary>Room for smoothed edges all round.</summary>
    private const int Margin = 1;

    /// <summary>How much larger or smaller than its mask a moving icon may be drawn from it.</summary>
    private const float MostStretch = 1.25f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private (SKPath Path, SKMatrix Matrix, nint Canvas)? seen;
    private (SKPath Path, float ScaleX, float ScaleY, SKPoint Phase, SKRectI Area, nint Context, bool Exact)? painted;
    private SKImage? mask;

    /// <summary>Draws the path from its mask; false, with nothing drawn, where it must be drawn as a path.</summary>
    public bool TryDraw(SKCanvas canvas, SKPath path, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        if (canvas.Context is not { } context || !IsAlongAxes(matrix) || path.IsConvex)
        {
            return false;
        }

        // Drawn into another picture in between, as into a capture, it was not seen to move.
        var wasSeen = seen is { } last && last.Path == path && last.Canvas == canvas.Handle;
        var wasStill = wasSeen && seen!.Value.Matrix == matrix;
        seen = (path, matrix, canvas.Handle);
        var whole = new SKPoint(MathF.Floor(matrix.TransX), MathF.Floor(matrix.TransY));
        var phase = new SKPoint(matrix.TransX - whole.X, matrix.TransY - whole.Y);
        if (painted is not var (maskPath, scaleX, scaleY, maskPhase, _, maskContext, exact) || maskPath != path
            || scaleX != matrix.ScaleX || scaleY != matrix.ScaleY || maskPhase != phase || maskContext != context.Handle
            || !exact)
        {
            if (!wasStill)
            {
                // In motion: the mask that it has, or one filled in memory once it is seen to move without one near
                // enough in size, as an icon that grows, shrinks or turns over does.
                var hasMask = painted is { } held && held.Path == path && held.Context == context.Handle;
                return hasMask && TryDrawStretched(canvas, matrix, paint)
                    || wasSeen && Paint(context, path, matrix, phase, exact: false) && TryDrawStretched(canvas, matrix, paint);
            }

            if (!Paint(context, path, matrix, phase, exact: true))
            {
                return false;
            }
        }

        var area = painted!.Value.Area;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(mask, SKRect.Create(whole.X + area.Left, whole.Y + area.Top, area.Width, area.Height), Exact, paint);
        canvas.Restore();
        return true;
    }

    private static bool IsNearInSize(float ratio) => ratio is >= 1 / MostStretch and <= MostStretch;

    /// <summary>
    /// Draws the mask, painted at other scales and phase, where the path stands now; false, with nothing drawn, where it
    /// would have to be stretched too far.
    /// </summary>
    private bool TryDrawStretched(SKCanvas canvas, SKMatrix matrix, SKPaint paint)
    {
        var (_, scaleX, scaleY, phase, area, _, _) = painted!.Value;
        var (across, down) = (matrix.ScaleX / scaleX, matrix.ScaleY / scaleY);
        if (!IsNearInSize(MathF.Abs(across)) || !IsNearInSize(MathF.Abs(down)))
        {
            return false;
        }

        canvas.Save();
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(across, down,
            matrix.TransX + across * (area.Left - phase.X), matrix.TransY + down * (area.Top - phase.Y)));
        canvas.DrawImage(mask, 0, 0, Smooth, paint);
        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        mask?.Dispose();
        (mask, painted, seen) = (null, null, null);
    }

    /// <summary>Whether the matrix does no more than move and enlarge, by positive amounts.</summary>
    internal static bool IsUpright(SKMatrix matrix) => IsAlongAxes(matrix) && matrix.ScaleX > 0 && matrix.ScaleY > 0;

    /// <summary>Whether the matrix does no more than move, enlarge and mirror, so that each axis stays where it was.</summary>
    private static bool IsAlongAxes(SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } && matrix.ScaleX != 0 && matrix.ScaleY != 0;

    /// <summary>
    /// Fills the path on the graphics device, as a direct draw would, and sends the result back as a plain texture: one that
    /// was drawn into costs the driver another pass whenever it is read, while one sent from memory does not. A mask that
    /// need not be exact, for an icon in motion, is filled in memory, which spares the wait for the device.
    /// </summary>
    private bool Paint(GRRecordingContext context, SKPath path, SKMatrix matrix, SKPoint phase, bool exact)
    {
        Dispose();
        var atPhase = new SKMatrix(matrix.ScaleX, 0, phase.X, 0, matrix.ScaleY, phase.Y, 0, 0, 1);
        var reach = atPhase.MapRect(path.Bounds);
        var area = SKRectI.Create(
            (int)MathF.Floor(reach.Left) - Margin, (int)MathF.Floor(reach.Top) - Margin,
            (int)MathF.Ceiling(reach.Width) + 2 * Margin + 1, (int)MathF.Ceiling(reach.Height) + 2 * Margin + 1);
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8);
        using var surface = exact ? SKSurface.Create(context, false, info) : SKSurface.Create(info);
        if (surface is null)
        {
            return false;
        }

        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(atPhase));
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, white);
        using var pixels = new SKBitmap(info);
        if (!surface.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
        {
            return false;
        }

        using var copy = SKImage.FromPixelCopy(info, pixels.GetPixels(), pixels.RowBytes);
        mask = context is GRContext device ? copy?.ToTextureImage(device) : null;
        if (mask is null)
        {
            return false;
        }

        painted = (path, matrix.ScaleX, matrix.ScaleY, phase, area, context.Handle, exact);
        return true;
    }
}
