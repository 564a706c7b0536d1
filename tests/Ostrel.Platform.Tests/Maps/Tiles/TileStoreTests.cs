/*
 * Checks that TileStore.Decode yields pixels in the layout the device takes and that they draw
 * just like the picture Skia decodes itself. Both images come from one generated PNG and go
 * through the same drawing on a headless GL context, and the pixels read back must be equal byte
 * for byte.
 */
using Ostrel.Platform.Maps;
using Ostrel.Platform.Rendering;
using SkiaSharp;

namespace Ostrel.Platform.Tests.Maps.Tiles;

public sealed class TileStoreTests
{
    private const int TileSide = 64;
    private const int WindowSide = 96;

    [Fact]
    public void A_decoded_tile_is_sent_to_the_device_as_it_is_and_draws_as_its_picture_does()
    {
        var file = Tile();
        using var tile = TileStore.Decode(file)!;
        using var encoded = SKImage.FromEncodedData(file);
        using var plain = encoded.ToRasterImage(ensurePixelData: true);
        using var gl = new HeadlessGl();

        Assert.Equal(SKColorType.Rgba8888, tile.ColorType);
        Assert.Equal(Drawn(gl, plain), Drawn(gl, tile));
    }

    /// <summary>An opaque tile whose red and blue differ everywhere, encoded as the tile service does.</summary>
    private static byte[] Tile()
    {
        using var bitmap = new SKBitmap(TileSide, TileSide, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < TileSide; y++)
        {
            // Red is x * 4 and blue 255 - x * 2; they would meet only at x = 42.5, so swapped
            // channels change each pixel. The highest value is 252, so the red cast does not wrap.
            for (var x = 0; x < TileSide; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 4), (byte)(y * 3), (byte)(255 - x * 2)));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The tile on the device, as the map draws it between zoom levels: enlarged, smoothed, off whole pixels.</summary>
    private static byte[] Drawn(HeadlessGl gl, SKImage tile)
    {
        var info = new SKImageInfo(WindowSide, WindowSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var window = SKSurface.Create(gl.Renderer.Skia, false, info)!;
        window.Canvas.Clear(SKColors.White);
        // Enlarges 64 pixels to 83.7, about 1.3 times, and still fits the window: the far edges
        // lie at 87 and 89.3.
        window.Canvas.DrawImage(tile, SKRect.Create(3.3f, 5.6f, 83.7f, 83.7f), new SKSamplingOptions(SKFilterMode.Linear));
        using var pixels = new SKBitmap(info);
        Assert.True(window.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        return pixels.Bytes;
    }
}
