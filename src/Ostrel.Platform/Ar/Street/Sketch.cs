using Ostrel.Platform.Rendering;
using SkiaSharp;

namespace Ostrel.Platform.Ar;

/// <summary>Paints a picture in units of the painter's choice, with y pointing up. Its chance repeats from run to run.</summary>
internal sealed class Sketch(SKCanvas canvas, SKPaint paint, Random random)
{
    public static Texture Paint(float width, float height, float pixelsPerUnit, Action<Sketch> draw, int seed = 1)
    {
        var (columns, rows) = ((int)(width * pixelsPerUnit), (int)(height * pixelsPerUnit));

        // Even rows: the wall's 409 took the driver 67 to 88 ms to upload with its smaller copies, ten times a house front.
        rows += rows & 1;
        return Texture.Paint(columns, rows, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Translate(0, rows);
            canvas.Scale(columns / width, -rows / height);
            draw(new Sketch(canvas, paint, new Random(seed)));
        });
    }

    public static SKColor Shadow(float strength) => new(48, 36, 52, (byte)(255 * strength));

    public static SKColor Light(float strength) => new(255, 252, 244, (byte)(255 * strength));

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public void Rect(SKColor color, float x, float y, float width, float height, float radius = 0) =>
        canvas.DrawRoundRect(x, y, width, height, radius, radius, With(color));

    public void Oval(SKColor color, float x, float y, float radiusX, float radiusY) =>
        canvas.DrawOval(x, y, radiusX, radiusY, With(color));

    /// <summary>A rectangle under a half circle; the height includes the arch.</summary>
    public void Arch(SKColor color, float x, float y, float width, float height)
    {
        Rect(color, x, y, width, height - width / 2);
        Oval(color, x + width / 2, y + height - width / 2, width / 2, width / 2);
    }

    public void Polygon(SKColor color, params IEnumerable<(float X, float Y)> points)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: true);
        using var path = outline.Detach();
        canvas.DrawPath(path, With(color));
    }

    /// <summary>A rectangle that shades through the colours from bottom to top.</summary>
    public void Gradient(float x, float y, float width, float height, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), colors, SKShaderTileMode.Clamp);
        canvas.DrawRect(x, y, width, height, With(SKColors.White, shader));
    }

    /// <summary>An oval that fades out towards its edge.</summary>
    public void Puff(SKColor color, float x, float y, float radiusX, float radiusY)
    {
        using var shader = SKShader.CreateRadialGradient(default, 1, [color, color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(radiusX, radiusY);
        canvas.DrawCircle(0, 0, 1, With(SKColors.White, shader));
        canvas.Restore();
    }

    /// <summary>Courses of stones of uneven length and tone, which tile from left to right.</summary>
    public void Masonry(SKColor stone, float y, float width, float height, float course, float length)
    {
        var joint = course * 0.045f;
        Rect(stone, 0, y, width, height);
        Rect(Shadow(0.3f), 0, y, width, height);
        for (var row = y; row < y + height - joint; row += course)
        {
            var start = Between(-length, 0);
            for (var x = start; x < start + width - joint;)
            {
                var left = start + width - x;
                var size = left < length * 1.6f ? left : length * Between(0.65f, 1.25f);
                var (tone, warmth) = (Between(0.91f, 1.04f), Between(0.96f, 1.02f));
                var color = new SKColor(Tone(stone.Red, tone), Tone(stone.Green, tone), Tone(stone.Blue, tone * warmth));
                Rect(color, x, row + joint / 2, size - joint, course - joint, joint * 2);
                Rect(color, x + width, row + joint / 2, size - joint, course - joint, joint * 2);
                x += size;
            }
        }
    }

    /// <summary>The stains and specks that keep a surface from looking new.</summary>
    public void Weather(float width, float height)
    {
        for (var i = 0; i < width * height * 0.6f; i++)
        {
            var size = Between(0.2f, 0.7f);
            var color = i % 2 == 0 ? Shadow(0.012f) : Light(0.06f);
            Puff(color, Between(size, width - size), Between(size, height - size), size, size * Between(0.5f, 1));
        }

        for (var i = 0; i < width * height * 25; i++)
        {
            Rect(i % 2 == 0 ? Shadow(0.07f) : Light(0.14f), Between(0, width), Between(0, height), Between(0.01f, 0.04f), 0.015f);
        }
    }

    private static byte Tone(byte channel, float factor) => (byte)Math.Min(255, channel * factor);

    private SKPaint With(SKColor color, SKShader? shader = null)
    {
        (paint.Color, paint.Shader) = (color, shader);
        return paint;
    }
}
