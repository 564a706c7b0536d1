/*
 * Checks that an icon drawn through a glyph mask looks the same as its path, and that the mask
 * declines an icon that moves or is turned. Each test offers one mask the same path over several
 * frames, on a fresh surface each time, so whatever is remembered between frames lives in the
 * mask. One test compares pixels, the other just the answers of TryDraw.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Tests;

public sealed class GlyphMaskTests
{
    private const char Marker = '\uE900';
    private const int Side = 160;

    /// <summary>
    /// The last two cases put the icon at fractions of a pixel, where a mask shifted to whole
    /// pixels would give other antialiased edges.
    /// </summary>
    [Theory]
    [InlineData(20f, 30f, 4f)]
    [InlineData(20.25f, 30.7f, 4f)]
    [InlineData(41.5f, 12.33f, 2.75f)]
    public void A_still_icon_drawn_from_its_mask_matches_its_path_pixel_for_pixel(float x, float y, float scale)
    {
        using var gl = new HeadlessGl();
        IconFont.Define(Marker, "MapMarker");
        var path = IconFont.PathOf(Marker)!;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(240, 170, 20, 200) };
        var mask = new GlyphMask();

        var drawn = new List<bool>();
        using var direct = Draw(gl, x, y, scale, canvas => canvas.DrawPath(path, paint));
        for (var frame = 0; frame < 3; frame++)
        {
            using var masked = Draw(gl, x, y, scale, canvas =>
            {
                var fromMask = mask.TryDraw(canvas, path, paint);
                drawn.Add(fromMask);
                // Falling back to the path makes the declined first frame comparable with the
                // direct drawing too.
                if (!fromMask)
                    canvas.DrawPath(path, paint);
            });
            Assert.Equal(direct.Bytes, masked.Bytes);
        }

        // The first frame only sees where the icon stands.
        Assert.Equal([false, true, true], drawn);
        mask.Dispose();
    }

    [Fact]
    public void A_moving_or_turned_icon_is_drawn_as_a_path()
    {
        using var gl = new HeadlessGl();
        IconFont.Define(Marker, "MapMarker");
        var path = IconFont.PathOf(Marker)!;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var mask = new GlyphMask();

        // The offsets are 10, 10.5 and 11 pixels. The query is lazy, and ToList below runs it
        // before the turned attempts begin.
        var moving = Enumerable.Range(0, 3).Select(frame => Attempt(gl, mask, path, paint, SKMatrix.CreateTranslation(10 + frame * 0.5f, 10)));
        Assert.All(moving.ToList(), Assert.False);
        // The matrix is the same in all three frames, so rotation alone must rule the mask out.
        var turned = Enumerable.Range(0, 3).Select(_ => Attempt(gl, mask, path, paint, SKMatrix.CreateRotationDegrees(20)));
        Assert.All(turned.ToList(), Assert.False);
        mask.Dispose();
    }

    private static bool Attempt(HeadlessGl gl, GlyphMask mask, SKPath path, SKPaint paint, SKMatrix matrix)
    {
        using var surface = SKSurface.Create(gl.Renderer.Skia, false, new SKImageInfo(Side, Side))!;
        surface.Canvas.SetMatrix(matrix.PreConcat(SKMatrix.CreateScale(4, 4)));
        return mask.TryDraw(surface.Canvas, path, paint);
    }

    private static SKBitmap Draw(HeadlessGl gl, float x, float y, float scale, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(gl.Renderer.Skia, false, info)!;
        surface.Canvas.Clear(new SKColor(30, 27, 75));
        // The scale applies first, so x and y stay in surface pixels: a point p lands at p * scale
        // + (x, y).
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(x, y).PreConcat(SKMatrix.CreateScale(scale, scale)));
        draw(surface.Canvas);
        var pixels = new SKBitmap(info);
        Assert.True(surface.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        return pixels;
    }
}
