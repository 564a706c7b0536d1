/*
 * Compares icons drawn from a GlyphMask with the same path drawn directly. Draw paints one frame
 * on a reused GPU surface and copies its pixels out, and Ink sums up a frame where exact equality
 * is too strict. A mask carries state from frame to frame: its first TryDraw only takes note and
 * returns false, so callers must then draw the path themselves. Each test therefore uses one mask
 * for all its frames and checks which of them it served.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Tests.Ui.Drawing;

public sealed class GlyphMaskTests
{
    private const char Marker = '\uE900';
    private const int Side = 160;

    private static readonly SKColor Backdrop = new(30, 27, 75);

    /// <summary>A negative scale mirrors the icon from side to side, as on a card that turns over.</summary>
    [Theory]
    [InlineData(20f, 30f, 4f)]
    [InlineData(20.25f, 30.7f, 4f)]
    [InlineData(41.5f, 12.33f, 2.75f)]
    [InlineData(130.4f, 30.6f, -4f)]
    public void A_still_icon_drawn_from_its_mask_matches_its_path_pixel_for_pixel(float x, float y, float scale)
    {
        using var gl = new HeadlessGl();
        IconFont.Define(Marker, "MapMarker");
        var path = IconFont.PathOf(Marker)!;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(240, 170, 20, 200) };
        var mask = new GlyphMask();
        using var window = Window(gl);

        var drawn = new List<bool>();
        // One direct drawing serves as reference for all three frames, as nothing moves between
        // them.
        using var direct = Draw(window, x, y, scale, canvas => canvas.DrawPath(path, paint));
        for (var frame = 0; frame < 3; frame++)
        {
            using var masked = Draw(window, x, y, scale, canvas =>
            {
                var fromMask = mask.TryDraw(canvas, path, paint);
                drawn.Add(fromMask);
                // Without this fallback the first frame would hold only the backdrop and differ
                // from the reference.
                if (!fromMask)
                    canvas.DrawPath(path, paint);
            });
            // Byte equality holds the mask to the same fractions of a pixel as the path, so
            // rounding to whole pixels would fail for 20.25 or 30.7.
            Assert.Equal(direct.Bytes, masked.Bytes);
        }

        // The first frame only sees where the icon stands.
        Assert.Equal([false, true, true], drawn);
        mask.Dispose();
    }

    /// <summary>
    /// Sliding by parts of a pixel and pulsing, as an icon does in an animation, then grown beyond what its mask may be
    /// stretched to, for which a new mask is filled, and mirrored, as on a card that turns over.
    /// </summary>
    [Fact]
    public void A_moving_icon_is_drawn_from_a_mask_where_it_stands_even_much_larger_or_mirrored_and_a_turned_one_as_a_path()
    {
        using var gl = new HeadlessGl();
        IconFont.Define(Marker, "MapMarker");
        var path = IconFont.PathOf(Marker)!;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var mask = new GlyphMask();
        using var window = Window(gl);

        var drawn = new List<bool>();
        (float X, float Y, float Scale)[] frames =
            [.. Enumerable.Range(0, 4).Select(frame => (20 + frame * 0.4f, 30 - frame * 0.3f, 4 * (1 + frame * 0.03f))),
                (10.3f, 8.6f, 5.5f), (140.2f, 30.4f, -4.4f)];
        // The first four frames drift by 0.4 and -0.3 pixels while the scale goes 4, 4.12, 4.24,
        // 4.36. Then come a jump to 5.5 and a mirrored -4.4.
        foreach (var (x, y, scale) in frames)
        {
            using var direct = Draw(window, x, y, scale, canvas => canvas.DrawPath(path, paint));
            using var masked = Draw(window, x, y, scale, canvas =>
            {
                var fromMask = mask.TryDraw(canvas, path, paint);
                drawn.Add(fromMask);
                if (!fromMask)
                    canvas.DrawPath(path, paint);
            });
            var (directInk, directBounds) = Ink(direct);
            var (maskedInk, maskedBounds) = Ink(masked);
            // A moving mask need not match exactly, so the total ink may differ by 3 percent and
            // each edge by one pixel.
            Assert.InRange(maskedInk / directInk, 0.97, 1.03);
            Assert.InRange(maskedBounds.Left - directBounds.Left, -1, 1);
            Assert.InRange(maskedBounds.Top - directBounds.Top, -1, 1);
            Assert.InRange(maskedBounds.Right - directBounds.Right, -1, 1);
            Assert.InRange(maskedBounds.Bottom - directBounds.Bottom, -1, 1);
        }

        // Only the first frame falls back to the path; growing and mirroring must not cause
        // another refusal.
        Assert.Equal([false, true, true, true, true, true], drawn);
        // Tried three times with the same matrix, because a single refusal could be just the first
        // look at a new placing.
        var turned = Enumerable.Range(0, 3).Select(_ => Attempt(window, mask, path, paint, SKMatrix.CreateRotationDegrees(20)));
        // The query is lazy, so the attempts run here at ToList, while the mask is still alive.
        Assert.All(turned.ToList(), Assert.False);
        mask.Dispose();
    }

    /// <summary>How much white lies over the backdrop, and the pixels that it reaches.</summary>
    private static (double Ink, SKRectI Bounds) Ink(SKBitmap picture)
    {
        var (ink, bounds) = (0d, SKRectI.Empty);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // White over the backdrop lifts red from 30 to 255, so a covered pixel adds 225
                // and a half-covered one about 112.
                var above = picture.GetPixel(x, y).Red - Backdrop.Red;
                ink += above;
                // Faint fringes of 8 or less count as ink but do not widen the bounds, which would
                // otherwise jump with barely visible pixels.
                if (above > 8)
                    bounds = bounds.IsEmpty ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(bounds, SKRectI.Create(x, y, 1, 1));
            }
        }

        return (ink, bounds);
    }

    private static bool Attempt(SKSurface window, GlyphMask mask, SKPath path, SKPaint paint, SKMatrix matrix)
    {
        // The scale applies first and the rotation after it, so the icon is drawn at four times
        // its size and turned.
        window.Canvas.SetMatrix(matrix.PreConcat(SKMatrix.CreateScale(4, 4)));
        return mask.TryDraw(window.Canvas, path, paint);
    }

    /// <summary>A picture drawn into again for each frame, as the window's is.</summary>
    private static SKSurface Window(HeadlessGl gl) =>
        SKSurface.Create(gl.Renderer.Skia, false, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul))!;

    private static SKBitmap Draw(SKSurface window, float x, float y, float scale, Action<SKCanvas> draw)
    {
        var canvas = window.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(Backdrop);
        // Scales about the icon's origin, then moves it. Only x takes the sign: with x 140.2 and
        // scale -4.4, an icon point at 10 lands at 96.2, so mirrored icons extend leftwards from
        // x.
        canvas.SetMatrix(SKMatrix.CreateTranslation(x, y).PreConcat(SKMatrix.CreateScale(scale, MathF.Abs(scale))));
        draw(canvas);
        var pixels = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Copies the pixels out, so the bitmap stays valid when the surface is drawn into again.
        Assert.True(window.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        return pixels;
    }
}
