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
}
