using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Dev;

/// <summary>Reads what the frame shows from its pixels, as an eye would, and not from the objects that drew them.</summary>
public static class DrawnPixels
{
    // The pointer's dark ink on its light disc, inside a circle that leaves out the disc's rim and what lies around it.
    private const float InkLuminance = 0.3f;
    private const float InkReach = 0.42f;

    // A triangle's tip lies farther from its centre of ink than its base corners do.
    private const float TipShare = 0.92f;
    private const int FewestInkPixels = 40;
    private const int ChangedChannel = 40;

    /// <summary>
    /// The way a dark pointer on a disc points, in degrees clockwise from the top of the screen, from -180 to 180; none
    /// while the disc holds no pointer.
    /// </summary>
    public static float? PointerDirection(Area disc)
    {
        using var frame = Renderer.Current!.Capture();
        var (centre, reach) = (disc.Centre, MathF.Min(disc.Size.X, disc.Size.Y) * InkReach);
        var ink = Pixels(frame, disc)
            .Where(pixel => Vector2.Distance(pixel.Point, centre) <= reach && Luminance(pixel.Colour) < InkLuminance)
            .Select(pixel => pixel.Point)
            .ToList();
        if (ink.Count < FewestInkPixels)
        {
            return null;
        }

        var middle = ink.Aggregate(Vector2.Zero, (sum, point) => sum + point) / ink.Count;
        var farthest = ink.Max(point => Vector2.Distance(point, middle));
        var tip = ink.Where(point => Vector2.Distance(point, middle) >= farthest * TipShare).ToList();
        var way = tip.Aggregate(Vector2.Zero, (sum, point) => sum + point) / tip.Count - middle;
        return float.RadiansToDegrees(MathF.Atan2(way.X, way.Y));
    }

    /// <summary>The colours of an area of the frame, top row first.</summary>
    public static SKColor[] Colours(Area area)
    {
        using var frame = Renderer.Current!.Capture();
        return [.. Pixels(frame, area).Select(pixel => pixel.Colour)];
    }

    /// <summary>The share of pixels that differ clearly between two takes of one area.</summary>
    public static float ChangedShare(SKColor[] before, SKColor[] after) => before.Length == 0 ? 0
        : (float)before.Zip(after).Count(pair => Distance(pair.First, pair.Second) > ChangedChannel) / before.Length;

    private static IEnumerable<(Vector2 Point, SKColor Colour)> Pixels(SKBitmap frame, Area area)
    {
        // Screen points grow upwards from the bottom left; the frame's rows run down from its top.
        var (fromX, toX) = ((int)MathF.Max(0, area.Min.X), (int)MathF.Min(frame.Width - 1, area.Max.X));
        var (fromY, toY) = ((int)MathF.Max(0, area.Min.Y), (int)MathF.Min(frame.Height - 1, area.Max.Y));
        for (var y = toY; y >= fromY; y--)
        {
            for (var x = fromX; x <= toX; x++)
            {
                yield return (new Vector2(x + 0.5f, y + 0.5f), frame.GetPixel(x, frame.Height - 1 - y));
            }
        }
    }

    private static float Luminance(SKColor colour) => (0.2126f * colour.Red + 0.7152f * colour.Green + 0.0722f * colour.Blue) / 255;

    private static int Distance(SKColor one, SKColor other) => Math.Max(
        Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
}
