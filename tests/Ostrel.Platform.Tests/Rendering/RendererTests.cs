/*
 * Checks drawing through a headless GL renderer by reading pixels back from small off-screen
 * targets. Expected values come from a second path: Skia's in-memory raster, an unprepared twin of
 * the same picture, or means worked out by hand. Pictures follow a fixed order of calls, in which
 * pixels are filled, applied, optionally prepared, and then drawn through Image.
 */
using Ostrel.Platform.Rendering;
using SkiaSharp;

namespace Ostrel.Platform.Tests;

public class RendererTests
{
    [Fact]
    public void A_shape_that_is_not_convex_is_drawn_as_it_is_filled_in_memory()
    {
        using var gl = new HeadlessGl();
        using var target = RenderTarget.OffScreen(gl.Renderer, 64, 64);
        using var raster = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul))!;
        using var builder = new SKPathBuilder();
        // Under the even-odd rule the smaller circle cuts a hole in the larger one, and the
        // triangle, whose tip reaches into that hole, flips whatever it overlaps. Fractional
        // coordinates put the edges inside pixels, so antialiasing is compared too.
        builder.AddCircle(31.3f, 30.6f, 24);
        builder.AddCircle(33.7f, 32.2f, 11);
        builder.MoveTo(5.5f, 60.2f);
        builder.LineTo(30.1f, 41.7f);
        builder.LineTo(58.9f, 59.4f);
        builder.Close();
        using var star = builder.Detach();
        star.FillType = SKPathFillType.EvenOdd;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };

        foreach (var canvas in new[] { target.Surface.Canvas, raster.Canvas })
        {
            canvas.Clear(SKColors.Black);
            canvas.DrawPath(star, paint);
        }

        using var drawn = target.ReadPixels();
        using var filled = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(raster.ReadPixels(filled.Info, filled.GetPixels(), filled.RowBytes, 0, 0));

        // Filled through the stencil, its edges differ by tens of levels.
        var worst = Enumerable.Range(0, 64 * 64)
            .Max(i => Math.Abs(drawn.GetPixel(i % 64, i / 64).Red - filled.GetPixel(i % 64, i / 64).Red));
        // Red alone is enough, because white on black gives equal channels. One level in 255 is
        // left for rounding.
        Assert.InRange(worst, 0, 1);
    }

    [Fact]
    public void A_frame_stays_inside_its_area_and_is_read_back_top_row_first()
    {
        using var gl = new HeadlessGl();
        using var target = RenderTarget.OffScreen(gl.Renderer, 40, 40);
        target.Surface.Canvas.Clear(SKColors.Red);

        // The area covers columns 0 to 8 and rows 0 to 15. Read back upside down, it would fill
        // rows 24 to 39 instead, and the pixel at (4, 30) would lose its red.
        gl.Renderer.Draw(target, new SKRectI(0, 0, 9, 16));

        using var pixels = target.ReadPixels();
        Assert.NotEqual(SKColors.Red, pixels.GetPixel(4, 4));
        Assert.Equal(SKColors.Red, pixels.GetPixel(4, 30));
        Assert.Equal(SKColors.Red, pixels.GetPixel(30, 4));
    }

    [Fact]
    public void A_picture_shows_a_change_of_its_pixels_once_applied()
    {
        using var gl = new HeadlessGl();
        using var target = RenderTarget.OffScreen(gl.Renderer, 8, 8);
        var picture = new Texture(8, 8);
        picture.Fill(new Color(1, 0, 0));

        SKColor Drawn()
        {
            // Image is asked for again at each drawing, so the second call can pick up the applied
            // change.
            target.Surface.Canvas.DrawImage(picture.Image, 0, 0, SKSamplingOptions.Default);
            using var pixels = target.ReadPixels();
            return pixels.GetPixel(4, 4);
        }

        Assert.Equal(SKColors.Red, Drawn());
        picture.Fill(new Color(0, 0, 1));
        picture.Apply();
        Assert.Equal(SKColors.Blue, Drawn());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_picture_prepared_ahead_draws_as_it_would_have_and_still_shows_a_change(float alpha)
    {
        using var gl = new HeadlessGl();
        using var target = RenderTarget.OffScreen(gl.Renderer, 8, 8);
        var (prepared, plain) = (new Texture(8, 8), new Texture(8, 8));

        SKColor Drawn(Texture picture)
        {
            // A half-transparent picture blends with what lies below, so both pictures need the
            // same white ground and no trace of the drawing before.
            target.Surface.Canvas.Clear(SKColors.White);
            target.Surface.Canvas.DrawImage(picture.Image, 0, 0, SKSamplingOptions.Default);
            using var pixels = target.ReadPixels();
            return pixels.GetPixel(4, 4);
        }

        // The second colour goes into pictures that were already drawn, so preparing is also
        // tested on a change and not only on first use.
        foreach (var colour in (Color[])[new(1, 0, 0, alpha), new(0, 0.5f, 1, alpha)])
        {
            prepared.Fill(colour);
            prepared.Apply();
            prepared.PrepareForDrawing();
            plain.Fill(colour);
            plain.Apply();
            Assert.Equal(Drawn(plain), Drawn(prepared));

            // Let go at rest, a picture is wrapped again as it was prepared.
            var alphaType = prepared.Image.AlphaType;
            prepared.Unpin();
            Assert.Equal(alphaType, prepared.Image.AlphaType);
            Assert.Equal(Drawn(plain), Drawn(prepared));
        }

        // Applied without preparing again: the drawing must show green, not the blue prepared in
        // the last round.
        prepared.Fill(new Color(0, 1, 0, alpha));
        prepared.Apply();
        plain.Fill(new Color(0, 1, 0, alpha));
        plain.Apply();
        Assert.Equal(Drawn(plain), Drawn(prepared));
    }

    [Fact]
    public void A_picture_is_reduced_by_means_of_two_by_two_pixels_down_to_one()
    {
        var picture = new Texture(5, 4);
        // Pixel i holds i, 3i, 5i and 7i in its four bytes. The largest, 19 * 7 = 133, fits in a
        // byte, so no channel carries into the next.
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = (uint)(i * 0x01030507);

        List<(int Level, int Width, int Height, uint First)> levels = [];
        // Only the first pixel of each level is kept, read through the pointer while the callback
        // runs.
        picture.Reduce((level, width, height, pixels) => levels.Add((level, width, height, (uint)System.Runtime.InteropServices.Marshal.ReadInt32(pixels))));

        // The top left pixel of the first reduction is the mean of pixels 0, 1, 5 and 6, in each channel apart.
        static uint Mean(params int[] indices) => (uint)indices.Sum(i => i * 0x01030507) / 4;
        // Halving 5 by 4 gives 2 by 2, then 1 by 1. The four means of the first reduction are 3,
        // 5, 13 and 15 times the step, and their mean is 9 times it: 0x091B2D3F.
        Assert.Equal([(0, 5, 4, 0u), (1, 2, 2, Mean(0, 1, 5, 6)), (2, 1, 1, 0x091B2D3Fu)], levels);
    }
}
