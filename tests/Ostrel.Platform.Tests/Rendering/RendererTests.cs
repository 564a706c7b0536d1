using Ostrel.Platform.Rendering;
using SkiaSharp;

namespace Ostrel.Platform.Tests;

public class RendererTests
{
    [Fact]
    public void A_frame_stays_inside_its_area_and_is_read_back_top_row_first()
    {
        using var gl = new HeadlessGl();
        using var target = RenderTarget.OffScreen(gl.Renderer, 40, 40);
        target.Surface.Canvas.Clear(SKColors.Red);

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
            target.Surface.Canvas.DrawImage(picture.Image, 0, 0, SKSamplingOptions.Default);
            using var pixels = target.ReadPixels();
            return pixels.GetPixel(4, 4);
        }

        Assert.Equal(SKColors.Red, Drawn());
        picture.Fill(new Color(0, 0, 1));
        picture.Apply();
        Assert.Equal(SKColors.Blue, Drawn());
    }
}
