/*
 * Renders an SVG text, frozen at a moment by Motion, into a bitmap. Paint serves film frames
 * directly, and Encode compresses its result into a picture file's bytes.
 */
using SkiaSharp;
using Svg.Skia;

namespace Ostrel.Content;

/// <summary>Turns drawings into pixels.</summary>
public static class Painter
{
    /// <summary>Part of every picture's recipe: raise it when a change here should repaint them all.</summary>
    public const int Revision = 2;

    private const int JpegQuality = 90;

    /// <summary>
    /// Any extension other than .jpg gives a PNG.
    /// </summary>
    public static byte[] Encode(string drawing, Frame frame, string extension)
    {
        using var bitmap = Paint(drawing, frame);
        using var data = extension == ".jpg"
            ? bitmap.PeekPixels().Encode(new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, default))!
            : bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose it.
    /// </summary>
    public static SKBitmap Paint(string drawing, Frame frame, double seconds = 0)
    {
        using var svg = SKSvg.CreateFromSvg(Motion.At(drawing, seconds));
        var picture = svg.Picture!;
        var bitmap = new SKBitmap(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var bounds = picture.CullRect;
        canvas.Clear();
        canvas.Translate(frame.Width / 2f, frame.Height / 2f);
        // The larger ratio makes the drawing cover the frame and crops the rest: 1500x1000 in
        // 256x256 is scaled by 0.256 to 384x256, losing 64 pixels on either side.
        canvas.Scale(frame.Zoom * Math.Max(frame.Width / bounds.Width, frame.Height / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
