using System.Numerics;
using Ostrel.LocalServices.Town;
using SkiaSharp;

namespace Ostrel.LocalServices.Tiles;

/// <summary>Cuts web-mercator tiles out of one recorded drawing a zoom level, so labels run on across tile edges.</summary>
internal sealed class TileRenderer(TownPlan town, Vector2[] stops)
{
    public const int MaxZoom = 21;

    // Twice the usual size, for dense screens.
    private const int TilePixels = 512;

    // A drawing takes 0.1 to 0.5 s to record at the deepest zooms and a tile then 10 to 20 ms to cut, against some 50 kB
    // for the tile itself. A visitor's map looks at two or three zooms at a time in one language, which these hold.
    private const long DrawingsBytes = 12 << 20;
    private const long TilesBytes = 8 << 20;

    private readonly Lazy<Scenery> scenery = new(() => new Scenery(town));
    private readonly RecentlyUsed<(TileSet Set, int Zoom, bool Russian), SKPicture> drawings =
        new(DrawingsBytes, static drawing => drawing.ApproximateBytesUsed, static drawing => drawing.Dispose());

    private readonly RecentlyUsed<(TileSet, int Zoom, int X, int Y, bool Russian), byte[]> tiles =
        new(TilesBytes, static png => png.Length);

    public static bool Exists(int zoom, int x, int y) =>
        zoom is >= 0 and <= MaxZoom && x >= 0 && y >= 0 && x < 1 << zoom && y < 1 << zoom;

    public byte[] Png(TileSet set, int zoom, int x, int y, bool russian) =>
        tiles.Use((set, zoom, x, y, russian), _ => Cut(set, zoom, x, y, russian), static png => png);

    private byte[] Cut(TileSet set, int zoom, int x, int y, bool russian) =>
        drawings.Use((set, zoom, russian), key => Record(key.Set, key.Zoom, key.Russian), drawing => Cut(drawing, set, zoom, x, y));

    private byte[] Cut(SKPicture drawing, TileSet set, int zoom, int x, int y)
    {
        var origin = OriginWithin(zoom, x, y);
        using var bitmap = new SKBitmap(TilePixels, TilePixels, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(set == TileSet.Town ? TownPainter.Land : MuseumPainter.Ground);
        if (set == TileSet.Town)
        {
            // Beyond the drawing the coast runs on due east and west.
            using var water = new SKPaint { Color = TownPainter.Water };
            canvas.DrawRect(0, Math.Clamp(origin.Y, 0, TilePixels), TilePixels, TilePixels, water);
        }

        canvas.DrawPicture(drawing, origin);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    private static double WorldPixels(int zoom) => (double)TilePixels * (1 << zoom);

    private SKPoint OriginWithin(int zoom, int x, int y)
    {
        var east = town.Origin.Longitude / 360 + 0.5;
        var south = 0.5 - Math.Asinh(Math.Tan(double.DegreesToRadians(town.Origin.Latitude))) / Math.Tau;
        return new((float)(east * WorldPixels(zoom) - x * TilePixels), (float)(south * WorldPixels(zoom) - y * TilePixels));
    }

    private SKPicture Record(TileSet set, int zoom, bool russian)
    {
        var scale = (float)(WorldPixels(zoom) / 360 / town.Origin.MetresPerDegreeEast);
        var reach = town.Coast[^1].X * scale + TilePixels;
        using var recorder = new SKPictureRecorder();
        var pen = new Pen(recorder.BeginRecording(new SKRect(-reach, -reach, reach, reach), useRTree: true), scale);
        if (set == TileSet.Town)
        {
            new TownPainter(town, scenery.Value, pen, stops).Paint(russian);
        }
        else
        {
            new MuseumPainter(town.Museum, pen).Paint(russian);
        }

        return recorder.EndRecording();
    }
}
