/*
 * Draws map tiles around the visitor, who stays in the middle, and turns clicks into walks.
 * Project and Unproject convert between coordinates and positions on a flat world map at the
 * current zoom, and Draw places everything relative to the visitor's projected position. Tile
 * returns a cached picture, or starts a fetch and returns null for now. When the fetch ends,
 * arrivals goes up, Revision changes, and the following repaint shows the tile.
 */
using Material.Icons;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>The streets around the visitor. A click walks there; the wheel zooms.</summary>
/// <param name="tileAddress">A template with {zoom}, {x}, {y} and {lang}; without one the map is blank but still works.</param>
/// <param name="language">The language of the labels: the phone's, so that the two maps name places alike.</param>
internal sealed class SmallMap(string? tileAddress, Func<string> language)
{
    private const int TileSize = 288;
    private const int MinZoom = 12;
    private const int MaxZoom = 18;
    /// <summary>
    /// Has to exceed the tiles in view, or a draw would drop some that it has just asked for. At
    /// 216 points high and no wider than the panel's 300, the map touches at most 3 × 2.
    /// </summary>
    private const int KeptTiles = 16;
    private const int RetryMilliseconds = 5000;

    private static readonly SKColor Land = new(0xFFE9E4D8);

    /// <summary>
    /// Holds tasks rather than pictures, so that a tile still on its way is not asked for again.
    /// </summary>
    private readonly Dictionary<(int Zoom, int X, int Y), (Task<SKImage?> Picture, long AskedAt)> tiles = [];
    private string shownLanguage = "";
    private int zoom = 15;
    private int arrivals;

    /// <summary>
    /// Whole degrees of heading keep tiny turns from repainting the map. Zoom is absent because it
    /// changes only by click or wheel, which SidePanel counts itself.
    /// </summary>
    public int Revision => HashCode.Combine(arrivals, Visitor.Position, (int)Visitor.Heading, Visitor.Destination, language());

    /// <summary>
    /// The side of the square world map in points: 288 × 32768 = 9,437,184 at zoom 15.
    /// </summary>
    private double WorldSize => (double)TileSize * (1 << zoom);

    public void Draw(PanelPainter painter, SKRect area)
    {
        var middle = new SKPoint(area.MidX, area.MidY);
        var (x, y) = Project(Visitor.Position);
        using (new SKAutoCanvasRestore(painter.Canvas))
        {
            using var frame = new SKRoundRect(area, PanelPainter.Radius);
            painter.Canvas.ClipRoundRect(frame, antialias: true);
            painter.Canvas.DrawColor(Land);
            DrawTiles(painter.Canvas, area, x - area.Width / 2, y - area.Height / 2);
            if (Visitor.Destination is { } destination)
            {
                var (goalX, goalY) = Project(destination);
                painter.Icon(MaterialIconKind.MapMarker,
                    middle + new SKPoint((float)(goalX - x), (float)(goalY - y) - 10), 24, PanelTheme.Indigo);
            }
        }

        painter.Disc(middle, 13, SKColors.White);
        painter.Disc(middle, 11, PanelTheme.Indigo);
        painter.Icon(MaterialIconKind.Navigation, middle, 15, PanelTheme.Accent, Visitor.Heading);
        // The offset is measured from the middle of the area, where the visitor stands, so adding
        // it to x and y gives the clicked place. This spot must be added before the two buttons:
        // the last match wins, and otherwise a click on them would start a walk.
        painter.HotSpots.Add(new HotSpot(
            area, offset => Visitor.WalkTo(Unproject(x + offset.X, y + offset.Y)), notches => Zoom(Math.Sign(notches))));
        painter.Button(SKRect.Create(area.Right - 32, area.Top + 8, 24, 24), "+", () => Zoom(1));
        painter.Button(SKRect.Create(area.Right - 32, area.Top + 36, 24, 24), "−", () => Zoom(-1));
    }

    private void Zoom(int steps) => zoom = Math.Clamp(zoom + steps, MinZoom, MaxZoom);

    private void DrawTiles(SKCanvas canvas, SKRect area, double left, double top)
    {
        // Starts at the tile that holds the top edge. The columns work alike: with left at 1000
        // and a width of 260, columns 3 and 4 are drawn, the first starting 136 points outside the
        // area.
        for (var row = (int)(top / TileSize); row * TileSize < top + area.Height; row++)
        {
            for (var column = (int)(left / TileSize); column * TileSize < left + area.Width; column++)
            {
                if (Tile(column, row) is { } picture)
                {
                    // Subtracted as doubles before the cast: at zoom 18 positions reach 75
                    // million, where a float no longer holds every whole point.
                    var corner = area.Location + new SKPoint((float)(column * TileSize - left), (float)(row * TileSize - top));
                    canvas.DrawImage(picture, SKRect.Create(corner, new(TileSize, TileSize)),
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                }
            }
        }
    }

    private SKImage? Tile(int x, int y)
    {
        // The labels are part of the pictures, so a new language makes the cached ones useless.
        if (language() != shownLanguage)
        {
            shownLanguage = language();
            tiles.Clear();
        }

        var isKnown = tiles.TryGetValue((zoom, x, y), out var tile);
        // For an unknown tile Picture is null and this is false. Result is read only once the task
        // has completed, so drawing never waits for the network.
        var hasFailed = tile.Picture is { IsCompleted: true, Result: null };
        // No timer retries a failed tile; it is asked for again by the first draw after the five
        // seconds.
        if (!isKnown || (hasFailed && Environment.TickCount64 > tile.AskedAt + RetryMilliseconds))
        {
            if (tiles.Count >= KeptTiles)
            {
                tiles.Remove(tiles.MinBy(entry => entry.Value.AskedAt).Key);
            }

            tile = tiles[(zoom, x, y)] = (Fetch(x, y), Environment.TickCount64);
            tile.Picture.ContinueWith(_ => Interlocked.Increment(ref arrivals));
        }

        return tile.Picture.IsCompleted ? tile.Picture.Result : null;
    }

    /// <summary>
    /// The address is built before the first await, so it uses the same zoom and language as the
    /// cache entry that Tile is about to store.
    /// </summary>
    private async Task<SKImage?> Fetch(int x, int y)
    {
        var address = tileAddress?.Replace("{zoom}", $"{zoom}")
            .Replace("{x}", $"{x}")
            .Replace("{y}", $"{y}")
            .Replace("{lang}", Uri.EscapeDataString(shownLanguage.ToLowerInvariant()));
        var reply = await Http.Get(address);
        using var encoded = reply.IsSuccess && reply.Bytes.Length > 0 ? SKImage.FromEncodedData(reply.Bytes) : null;
        // Decodes the picture here instead of at its first drawing, and makes a copy that outlives
        // the encoded image disposed on return.
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>
    /// The Web Mercator projection, with y growing southwards: latitude 0, longitude 0 falls on the
    /// centre of the world. Latitude is clamped because the projection runs to infinity at the
    /// poles.
    /// </summary>
    private (double X, double Y) Project(GeoPoint point) => (
        (point.Longitude / 360 + 0.5) * WorldSize,
        (0.5 - Math.Asinh(Math.Tan(double.DegreesToRadians(Math.Clamp(point.Latitude, -85, 85)))) / Math.Tau) * WorldSize);

    /// <summary>
    /// The inverse of Project, valid only for positions taken at the same zoom.
    /// </summary>
    private GeoPoint Unproject(double x, double y) => new(
        (x / WorldSize - 0.5) * 360,
        double.RadiansToDegrees(Math.Atan(Math.Sinh((0.5 - y / WorldSize) * Math.Tau))));
}
