/*
 * Checks that the areas MarkerAreas keeps clear of names cover whatever markers the app may draw
 * over a tile. Markers keep their size on the screen while a tile is stretched or shrunk between
 * two zooms, so each marker is converted to tile pixels at several scales and must be covered at
 * each.
 */
using System.Globalization;
using Ostrel.LocalServices.Tiles;
using SkiaSharp;

namespace Ostrel.LocalServices.Tests.Town;

public sealed class MarkerAreasTests
{
    // The app's markers in its screen's pixels: a pin over its point, two pins' collision reach, a badge, the dot.
    private static readonly SKRect ScreenPin = new(-80, -191, 80, 9);
    private const float ClusterReach = 96;
    private const float Badge = 112;
    private const float Dot = 132;

    // Screen pixels a tile pixel, from the smallest to the largest that the app draws a tile at between two zooms.
    private static readonly float[] Scales = [2f / 3, 0.8f, 1, 1.2f, 4f / 3];

    [Theory]
    [InlineData("0,0")]
    [InlineData("0,0 100,30")]
    [InlineData("0,0 130,0 260,-40")]
    [InlineData("0,0 500,0 500,140")]
    public void What_the_app_draws_over_a_tile_at_any_zoom_between_levels_is_kept_clear(string points)
    {
        var stops = points.Split(' ').Select(Point).ToList();
        var visitor = new SKPoint(-400, 300);
        var kept = MarkerAreas.Of(stops, visitor).ToList();

        foreach (var scale in Scales)
        {
            foreach (var stop in stops)
            {
                AssertCovered(kept, Scaled(ScreenPin, scale, stop), $"the pin at {stop} at {scale}");
            }

            // Pairs come in both orders, which only repeats a check. Two pins share a badge when
            // their distance on the screen is under the reach: stops 130 apart do at 2/3 (87
            // pixels) but not at 0.8 (104).
            foreach (var (first, second) in stops.SelectMany(_ => stops, (a, b) => (a, b)))
            {
                if (first != second && SKPoint.Distance(first, second) * scale < ClusterReach)
                {
                    var middle = new SKPoint((first.X + second.X) / 2, (first.Y + second.Y) / 2);
                    AssertCovered(kept, Scaled(Square(Badge), scale, middle), $"the badge of {first} and {second} at {scale}");
                }
            }

            AssertCovered(kept, Scaled(Square(Dot), scale, visitor), $"the dot at {scale}");
        }
    }

    private static SKPoint Point(string text) => text.Split(',') is [var x, var y]
        ? new SKPoint(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
        : throw new FormatException(text);

    private static SKRect Square(float side) => new(-side / 2, -side / 2, side / 2, side / 2);

    /// <summary>
    /// Dividing by the scale turns screen pixels into tile pixels, so the smallest scale asks for
    /// the largest area: at 2/3 the 160 wide pin covers 240.
    /// </summary>
    private static SKRect Scaled(SKRect screen, float scale, SKPoint at) =>
        new(at.X + screen.Left / scale, at.Y + screen.Top / scale, at.X + screen.Right / scale, at.Y + screen.Bottom / scale);

    /// <summary>
    /// Tests a grid of points an eighth of the area apart. Different rectangles may cover different
    /// points, so the kept areas need only cover the marker together. The 0.01 absorbs rounding.
    /// </summary>
    private static void AssertCovered(List<SKRect> kept, SKRect area, string what)
    {
        for (var y = area.Top; y <= area.Bottom; y += area.Height / 8)
        {
            for (var x = area.Left; x <= area.Right; x += area.Width / 8)
            {
                Assert.True(kept.Exists(rect => rect.Left <= x + 0.01f && x - 0.01f <= rect.Right && rect.Top <= y + 0.01f
                    && y - 0.01f <= rect.Bottom), $"({x}, {y}) of {what} is not kept clear.");
            }
        }
    }
}
