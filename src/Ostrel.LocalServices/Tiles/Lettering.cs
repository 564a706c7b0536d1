/*
 * Sets each letter of a label on its own spot, with its own turn, and draws the label only if the
 * whole of it has room. At tries places round a point, Along tries places on each stretch of a
 * line; both build letters through Set and pass them to TryWrite, which checks, records and draws.
 * Written letters and cleared areas are remembered as long as the object lives, so earlier labels
 * win, and KeepClear has to come before the labels it should hold back.
 */
using System.Numerics;
using Ostrel.LocalServices.Town;
using SkiaSharp;

namespace Ostrel.LocalServices.Tiles;

/// <summary>
/// Writes the labels of one zoom level. A label that would touch an earlier one, or an area kept clear, moves or is left out.
/// </summary>
internal sealed class Lettering(Pen pen)
{
    /// <summary>
    /// A line bears one name for each full 900 pixels of its length, and at least one: 2000 pixels
    /// give two.
    /// </summary>
    private const float RepeatPixels = 900;

    private static readonly SKTypeface Medium = LoadFont("Medium");
    private static readonly SKTypeface SemiBold = LoadFont("SemiBold");
    private static readonly float[] Shifts = [0, 0.12f, -0.12f, 0.24f, -0.24f, 0.36f, -0.36f];

    // Where a name set by a point may go instead, in pixels: lower, higher, to either side by its half width, then further
    // down, clear of a pin or the visitor's dot that stands over the point.
    private static readonly (float Across, float Down)[] Moves =
        [(0, 0), (0, 40), (0, -40), (0, 80), (1, 0), (-1, 0), (0, 120), (1, 60), (-1, 60), (0, 160), (1, 120), (-1, 120)];

    private readonly List<(SKPoint Centre, float Radius)> taken = [];
    private readonly List<SKRect> kept = [];

    private readonly record struct Letter(string Text, SKPoint Centre, float Degrees);

    /// <summary>Areas of the canvas, in pixels, that no letter may touch, such as where the pins stand.</summary>
    public void KeepClear(IEnumerable<SKRect> areas) => kept.AddRange(areas);

    public void At(Vector2 point, string text, TextStyle style)
    {
        using var font = FontOf(style);
        // Half the text's width and one letter size more, in metres, so a move of 1 across sets
        // the name beside the point.
        var reach = (font.MeasureText(text) / 2 + style.Size) * pen.Pixel;
        foreach (var (across, down) in Moves)
        {
            var moved = point + new Vector2(across * reach, -down * pen.Pixel);
            if (TryWrite(Set(text, font, offset => (moved + Vector2.UnitX * offset, Vector2.UnitX)), font, style))
            {
                return;
            }
        }
    }

    public void Along(Vector2[] line, string text, TextStyle style)
    {
        using var font = FontOf(style);
        var (length, half) = (Geometry.Length(line), font.MeasureText(text) * pen.Pixel / 2);
        var count = Math.Max(1, (int)(length * pen.Scale / RepeatPixels));
        for (var stretch = 0; stretch < count; stretch++)
        {
            // On a line of 2000 m at one pixel a metre, the first stretch tries 500 m, then 620 m,
            // then 380 m.
            foreach (var middle in Shifts.Select(shift => (stretch + 0.5f + shift) * length / count))
            {
                // The name must end before the line does, so one longer than its line is never
                // written.
                if (middle > half && middle < length - half && TryWrite(SetAlong(line, middle, text, font), font, style))
                {
                    break;
                }
            }
        }
    }

    private Letter[] SetAlong(Vector2[] line, float middle, string text, SKFont font)
    {
        var reach = font.Size * pen.Pixel;
        Vector2 PointAt(float distance) => Geometry.Along(line, distance).Point;
        var course = PointAt(middle + reach * 3) - PointAt(middle - reach * 3);
        // A line that runs west is read backwards, so that letters stand upright; the share of Y
        // makes a vertical one read from south to north.
        var way = course.X + course.Y * 0.2f < 0 ? -1 : 1;
        return Set(text, font, offset =>
        {
            var distance = middle + offset * way;
            return (PointAt(distance), (PointAt(distance + reach) - PointAt(distance - reach)) * way);
        });
    }

    private Letter[] Set(string text, SKFont font, Func<float, (Vector2 Point, Vector2 Direction)> place)
    {
        var widths = font.GetGlyphWidths(text);
        var start = -widths.Sum() / 2;
        return [.. text.Select((character, index) =>
        {
            // Each letter is placed by its middle: widths of 10, 20 and 10 pixels give -15, 0 and
            // 15. Widths are looked up by character, so the text needs one glyph for each.
            var (point, direction) = place((start + widths[..index].Sum() + widths[index] / 2) * pen.Pixel);
            return new Letter($"{character}", pen.At(point), -float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
        })];
    }

    private bool TryWrite(Letter[] letters, SKFont font, TextStyle style)
    {
        var radius = style.Size * 0.6f;
        // A turn of over 9 degrees between neighbours makes the place unfit. Empty text passes all
        // the checks and counts as written.
        var crooked = letters.Zip(letters.Skip(1)).Any(pair => Math.Abs(pair.First.Degrees - pair.Second.Degrees) > 9);
        if (crooked
            || letters.Any(letter => taken.Any(spot => SKPoint.Distance(spot.Centre, letter.Centre) < spot.Radius + radius))
            || letters.Any(letter => kept.Any(area => Touches(area, letter.Centre, radius))))
        {
            return false;
        }

        // Recorded only once the whole label has passed, as letters of one label may stand closer
        // than these circles allow.
        taken.AddRange(letters.Select(letter => (letter.Centre, radius)));
        using var halo = new SKPaint { Color = style.Halo, IsAntialias = true, IsStroke = true, StrokeWidth = 6 };
        halo.StrokeJoin = SKStrokeJoin.Round;
        using var ink = new SKPaint { Color = style.Colour, IsAntialias = true };
        // All halos go first, or a letter's halo could cover the edge of its neighbour.
        Draw(letters, font, halo);
        Draw(letters, font, ink);
        return true;
    }

    /// <summary>
    /// Measures to the nearest point of the area, which for a centre inside it is the centre
    /// itself, at distance 0.
    /// </summary>
    private static bool Touches(SKRect area, SKPoint centre, float radius) =>
        SKPoint.Distance(centre, new SKPoint(Math.Clamp(centre.X, area.Left, area.Right), Math.Clamp(centre.Y, area.Top, area.Bottom)))
        < radius;

    private void Draw(Letter[] letters, SKFont font, SKPaint paint)
    {
        foreach (var letter in letters)
        {
            pen.Canvas.Save();
            pen.Canvas.Translate(letter.Centre);
            pen.Canvas.RotateDegrees(letter.Degrees);
            pen.Canvas.DrawText(letter.Text, 0, font.Size * 0.34f, SKTextAlign.Center, font, paint);
            pen.Canvas.Restore();
        }
    }

    private static SKFont FontOf(TextStyle style) => new(style.Bold ? SemiBold : Medium, style.Size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    private static SKTypeface LoadFont(string weight) =>
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf"));
}
