using Ostrel.Platform.Rendering;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>Soft shadows. Blurring is dear on a software driver, so each kind is blurred once and then stretched.</summary>
internal static class Shadows
{
    /// <summary>Pixels in from an opaque shape's edge, past its smoothing and the stamp's blending, that it covers whole.</summary>
    private const float HiddenFromEdge = 3;

    private static readonly Color Tint = Color.Hex(0x0C083F, 0.14f);
    private static readonly SKPaint Veil = new();

    // Blended, not the nearest texel: where the screen is scaled, pixel centres fall on the stamp's texel edges, and which
    // of two neighbours the nearest is then turns on rounding, which a clip through the shadow alters. A frame drawn in
    // parts would then differ from the whole one by a colour level at the clip's edge.
    private static readonly SKSamplingOptions Stretched = new(SKFilterMode.Linear);
    private static readonly Dictionary<(int Radius, int Spread), SKImage> Stamps = [];

    /// <param name="isCovered">The shape is opaque, so the middle of its shadow need not be drawn.</param>
    public static void Draw(SKCanvas canvas, SKRect shape, float radius, float spread, float opacity, bool isCovered)
    {
        var key = (Radius: (int)radius, Spread: (int)MathF.Ceiling(spread));
        var reach = key.Spread * 3 / 2;
        var corner = key.Radius + 2 * reach;
        if (!Stamps.TryGetValue(key, out var stamp))
            Stamps[key] = stamp = Blur(key.Radius, key.Spread, reach, 2 * corner + 1);

        var cast = SKRect.Inflate(shape, reach, reach);
        cast.Offset(0, spread / 3);
        var fit = new SKSize(MathF.Min(corner, cast.Width / 2), MathF.Min(corner, cast.Height / 2));
        ReadOnlySpan<float> xs = [cast.Left, cast.Left + fit.Width, cast.Right - fit.Width, cast.Right];
        ReadOnlySpan<float> ys = [cast.Top, cast.Top + fit.Height, cast.Bottom - fit.Height, cast.Bottom];
        ReadOnlySpan<float> us = [0, fit.Width, stamp.Width - fit.Width, stamp.Width];
        ReadOnlySpan<float> vs = [0, fit.Height, stamp.Height - fit.Height, stamp.Height];
        Veil.Color = Color.White.ToSkia(opacity);
        var under = isCovered && fit == new SKSize(corner, corner) ? Under(shape, canvas.TotalMatrix) : SKRect.Empty;
        for (var piece = 0; piece < 9; piece++)
        {
            var (row, column) = Math.DivRem(piece, 3);
            var target = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            if (target is { Width: > 0, Height: > 0 } && !(isCovered && (row, column) == (1, 1)))
            {
                var source = new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]);
                if (!under.IsEmpty)
                    (source, target) = Uncovered(source, target, under, row, column);
                if (target is { Width: > 0, Height: > 0 })
                    canvas.DrawImage(stamp, source, target, Stretched, Veil);
            }
        }
    }

    /// <summary>
    /// The part of an opaque shape that hides what is drawn beneath it: a few pixels in from its edges, where it is drawn
    /// with its whole colour. The edges of a large shape are straight where they meet the shadow's middle pieces.
    /// </summary>
    private static SKRect Under(SKRect shape, SKMatrix matrix)
    {
        // The least that the matrix shrinks any length by is at least its determinant over the norm of its linear part.
        var norm = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewX * matrix.SkewX + matrix.SkewY * matrix.SkewY
            + matrix.ScaleY * matrix.ScaleY);
        var least = MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY) / norm;
        var inside = least > 0 && float.IsFinite(least) ? HiddenFromEdge / least : float.PositiveInfinity;
        return SKRect.Inflate(shape, -inside, -inside) is { Width: > 0, Height: > 0 } under ? under : SKRect.Empty;
    }

    /// <summary>
    /// Leaves out of a piece along an edge its part beneath the opaque shape, and the part of the stamp that it would show,
    /// in the same proportion, so that each pixel left is drawn from the same place in the stamp.
    /// </summary>
    private static (SKRect Source, SKRect Target) Uncovered(SKRect source, SKRect target, SKRect under, int row, int column)
    {
        var cut = (row, column) switch
        {
            (1, 0) => target with { Right = MathF.Max(target.Left, MathF.Min(target.Right, under.Left)) },
            (1, 2) => target with { Left = MathF.Min(target.Right, MathF.Max(target.Left, under.Right)) },
            (0, 1) => target with { Bottom = MathF.Max(target.Top, MathF.Min(target.Bottom, under.Top)) },
            (2, 1) => target with { Top = MathF.Min(target.Bottom, MathF.Max(target.Top, under.Bottom)) },
            _ => target,
        };
        var (across, down) = (source.Width / target.Width, source.Height / target.Height);
        return (new SKRect(
            source.Left + (cut.Left - target.Left) * across, source.Top + (cut.Top - target.Top) * down,
            source.Right - (target.Right - cut.Right) * across, source.Bottom - (target.Bottom - cut.Bottom) * down), cut);
    }

    private static SKImage Blur(int radius, int spread, int reach, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2f);
        using var paint = new SKPaint { Color = Tint.ToSkia(), MaskFilter = blur, IsAntialias = true };
        surface.Canvas.DrawRoundRect(new SKRect(reach, reach, side - reach, side - reach), radius, radius, paint);
        return surface.Snapshot();
    }
}
