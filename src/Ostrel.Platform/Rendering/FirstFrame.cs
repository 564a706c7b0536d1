using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Rendering;

/// <summary>
/// The costs that only the first frame pays: the driver compiles the programs for each kind of drawing when it is first
/// used, and the text shaper loads its typefaces and tables. Paying them while the app waits for its services takes them
/// off the first screen.
/// </summary>
public static class FirstFrame
{
    private const string Sample = "Вельмарра — Velmarra 1.4, 12 км ·";

    /// <summary>Loads the packaged typefaces and shapes a text in each. Any thread.</summary>
    public static void ShapeText()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            _ = Shaped(weight).Block.Lines.Count;
        }
    }

    /// <summary>
    /// Draws a little of each kind into the target and waits for the driver to finish it, then clears it. The driver
    /// compiles for the target's pixel format too, so this is best the picture that the window's frames are drawn into.
    /// Main thread.
    /// </summary>
    public static void Draw(Renderer renderer, RenderTarget target)
    {
        var canvas = target.Surface.Canvas;
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x4C, 0x56, 0xA6) };
        DrawShapes(canvas, paint);
        DrawPictures(canvas, paint);
        DrawEffects(canvas, paint);
        DrawSpinner(canvas);
        DrawTexts(canvas, paint);
        canvas.Clear(SKColors.White);
        Finish(renderer, target);
    }

    /// <summary>Plain fills, a rounded one, a circle and a gradient.</summary>
    private static void DrawShapes(SKCanvas canvas, SKPaint paint)
    {
        canvas.DrawRect(SKRect.Create(4, 4, 40, 40), paint);
        canvas.DrawRoundRect(SKRect.Create(50, 4, 80, 40), 12, 12, paint);
        canvas.DrawCircle(170, 24, 18, paint);
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, 50), new SKPoint(0, 100), [SKColors.White, paint.Color], SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.DrawRoundRect(SKRect.Create(4, 50, 120, 50), 8, 8, paint);
        paint.Shader = null;
    }

    /// <summary>A picture scaled smoothly, one drawn pixel for pixel, and one that fills a rounded shape.</summary>
    private static void DrawPictures(SKCanvas canvas, SKPaint paint)
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(SKColors.Gold);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(130, 50, 60, 50), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.DrawImage(image, SKRect.Create(200, 50, 16, 16), new SKSamplingOptions(SKFilterMode.Nearest));
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        paint.Shader = shader;
        canvas.DrawRoundRect(SKRect.Create(4, 110, 60, 40), 10, 10, paint);
        paint.Shader = null;
    }

    /// <summary>A shadow's blur, and a layer drawn through a veil.</summary>
    private static void DrawEffects(SKCanvas canvas, SKPaint paint)
    {
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4))
        {
            paint.MaskFilter = blur;
            canvas.DrawRoundRect(SKRect.Create(70, 110, 60, 40), 10, 10, paint);
            paint.MaskFilter = null;
        }

        using var veil = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        canvas.SaveLayer(veil);
        canvas.DrawRect(SKRect.Create(140, 110, 60, 40), paint);
        canvas.Restore();
    }

    /// <summary>A spinner: a turned ring, and a share of it in a stronger colour, drawn at the window's fractional scale.</summary>
    private static void DrawSpinner(SKCanvas canvas)
    {
        using var ring = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 7, Color = SKColors.Gold.WithAlpha(80) };
        canvas.Save();
        canvas.Scale(0.57f);
        canvas.RotateDegrees(33, 250, 330);
        var bounds = SKRect.Create(214, 294, 72, 72);
        canvas.DrawRoundRect(bounds, 36, 36, ring);
        using var solid = SKShader.CreateColor(SKColors.Gold);
        using var masked = Picture.InSector(solid, bounds, 0.3f, canvas.TotalMatrix);
        ring.Shader = masked;
        canvas.DrawRoundRect(bounds, 36, 36, ring);
        canvas.Restore();
    }

    /// <summary>A line of text in each packaged weight.</summary>
    private static void DrawTexts(SKCanvas canvas, SKPaint paint)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            paint.Color = SKColors.Black.WithAlpha(200);
            Shaped(weight).Draw(canvas, new SKPoint(4, 160 + 20 * ((int)weight / 100 - 4)), paint);
        }
    }

    /// <summary>Sends what was drawn to the driver and waits for it to be done.</summary>
    private static void Finish(Renderer renderer, RenderTarget target)
    {
        renderer.Skia.Flush(submit: true, synchronous: true);
        if (target is { IsKept: true, Framebuffer: not 0 })
        {
            // A picture of its own is copied to the window's back buffer before every swap, and the copy is a kind too.
            target.CopyToWindow();
            renderer.Skia.ResetContext();
        }

        renderer.Gl.Finish();
    }

    private static ShapedText Shaped(FontWeight weight) =>
        new([(Sample, new TextLook(weight, false, false, 14, null))], 1, 240, 0, 0);
}
