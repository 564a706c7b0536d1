using SkiaSharp;

namespace Ostrel.LocalServices.Tiles;

/// <summary>
/// Where the app draws over the town's map, in the pixels of a tile at its own zoom: the tours' pins, the badges of pins
/// that cluster, and the visitor's dot where a visit begins. Between two zooms the app shows a tile at two thirds to four
/// thirds of its size, so each area is what its marker covers at the smallest of them.
/// </summary>
internal static class MarkerAreas
{
    /// <summary>The most pixels of a tile that one pixel of the app's screen spans.</summary>
    public const float MostPixels = 1.5f;

    // The app's pin, in its screen's pixels: this wide, standing this high over its point and reaching this far under it.
    private const float PinWidth = 160;
    private const float PinRise = 191;
    private const float PinFoot = 9;

    // Two pins cluster when their points come this close on the screen; their badge, this wide with its shadow, stands
    // where their points are on average, and two badges this close are drawn as one.
    private const float ClusterReach = 96;
    private const float BadgeSide = 112;
    private const float BadgeReach = 108;

    // The visitor's dot with the ring round it.
    private const float DotSide = 132;

    /// <param name="stops">The points of the pins, in the tile's pixels.</param>
    /// <param name="visitor">Where the visitor's dot first stands, in the tile's pixels.</param>
    public static IEnumerable<SKRect> Of(IReadOnlyList<SKPoint> stops, SKPoint visitor) =>
        [.. stops.Select(Pin), .. Heaps(stops).Select(Badges), Square(visitor, DotSide)];

    private static SKRect Pin(SKPoint point) => new(
        point.X - PinWidth * MostPixels / 2, point.Y - PinRise * MostPixels,
        point.X + PinWidth * MostPixels / 2, point.Y + PinFoot * MostPixels);

    /// <summary>A badge stands somewhere among the points of a heap, wherever the app divides it into clusters.</summary>
    private static SKRect Badges(List<SKPoint> heap)
    {
        var half = BadgeSide * MostPixels / 2;
        return new SKRect(heap.Min(point => point.X) - half, heap.Min(point => point.Y) - half,
            heap.Max(point => point.X) + half, heap.Max(point => point.Y) + half);
    }

    private static SKRect Square(SKPoint centre, float side)
    {
        var half = side * MostPixels / 2;
        return new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half);
    }

    /// <summary>Points that may cluster at some zoom between this tile's and the next, in groups of two or more.</summary>
    private static IEnumerable<List<SKPoint>> Heaps(IReadOnlyList<SKPoint> stops)
    {
        var reach = Math.Max(ClusterReach, BadgeReach) * MostPixels;
        var heapOf = Enumerable.Range(0, stops.Count).ToArray();
        int Find(int index) => heapOf[index] == index ? index : heapOf[index] = Find(heapOf[index]);
        for (var first = 0; first < stops.Count; first++)
        {
            for (var second = first + 1; second < stops.Count; second++)
            {
                if (SKPoint.Distance(stops[first], stops[second]) < reach)
                {
                    heapOf[Find(first)] = Find(second);
                }
            }
        }

        return Enumerable.Range(0, stops.Count).GroupBy(Find).Where(heap => heap.Count() > 1)
            .Select(heap => heap.Select(index => stops[index]).ToList());
    }
}
