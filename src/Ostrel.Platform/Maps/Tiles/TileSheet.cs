using BruTile;
using BruTile.Predefined;
using Mapsui;
using Mapsui.Layers;
using Mapsui.Tiling.Fetcher;
using Mapsui.Tiling.Layers;
using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Maps;

/// <summary>
/// The tiles of one map type in one language. The tile layer plans the fetches and picks coarser tiles to stand in for
/// missing ones; pictures are decoded as they arrive rather than when first drawn, so that no frame waits for one.
/// </summary>
internal sealed class TileSheet : ITileSource, IDisposable
{
    private const int DeepestLevel = 20;
    private const int ParallelFetches = 4;
    private const float RetrySeconds = 4;

    /// <summary>A tile of nominally 256 points covers 512 screen pixels.</summary>
    private const int PixelsPerPoint = 2;

    private readonly MapType type;
    private readonly string language;
    private readonly TileLayer layer;
    private readonly List<Task> fetches = [];
    private MapProjection? planned;
    private double plannedAt;
    private volatile bool hasGaps;
    private bool hasWarned;
    private int version;

    public TileSheet(MapType type, string language)
    {
        this.type = type;
        this.language = language;
        layer = new TileLayer(this, minTiles: 60, maxTiles: 80, new DataFetchStrategy(maxLevelsUp: 2), fetchTileAsFeature: Fetch);
    }

    public ITileSchema Schema { get; } = new GlobalSphericalMercator(0, DeepestLevel, null);

    /// <summary>Grows with every tile that arrives.</summary>
    public int Version => Volatile.Read(ref version);

    public string Name => type.Title;

    public Attribution Attribution => new(type.Attribution);

    /// <summary>Starts fetching what the view lacks. Called once a frame.</summary>
    public void Update(MapProjection view)
    {
        fetches.RemoveAll(static fetch => fetch.IsCompleted);
        var isRetry = hasGaps && fetches.Count == 0 && Clock.Time > plannedAt + RetrySeconds;
        if (view != planned || isRetry)
        {
            WarnOfGaps();
            (planned, plannedAt, hasGaps) = (view, Clock.Time, hasGaps && !isRetry);
            layer.ViewportChanged(new FetchInfo(new MSection(view.Extent, view.Resolution * PixelsPerPoint)));
        }

        foreach (var job in layer.GetFetchJobs(fetches.Count, ParallelFetches - fetches.Count))
        {
            fetches.Add(BackgroundWork.Run(async () =>
            {
                await job.FetchFunc();
                Interlocked.Increment(ref version);
                Redraw.Request();
            }));
        }
    }

    public void Draw(SKCanvas canvas, MapProjection view, SKPaint paint)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var tile in layer.GetFeatures(view.Extent, view.Resolution * PixelsPerPoint).OfType<Tile>())
        {
            var extent = tile.Extent!;
            var (topLeft, bottomRight) = (view.FromWorld(extent.MinX, extent.MaxY), view.FromWorld(extent.MaxX, extent.MinY));
            canvas.DrawImage(tile.Image, new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), sampling, paint);
        }
    }

    public void Dispose() => layer.ClearCache();

    private async Task<IFeature?> Fetch(TileInfo tile)
    {
        var image = await TileStore.Load(type.AddressOf(tile.Index.Level, tile.Index.Col, tile.Index.Row, language));
        if (image is null)
        {
            // Only a fetch that throws is planned again.
            hasGaps = true;
            throw new IOException("The tile is missing.");
        }

        return new Tile(image, new MRect(tile.Extent.MinX, tile.Extent.MinY, tile.Extent.MaxX, tile.Extent.MaxY));
    }

    private void WarnOfGaps()
    {
        if (hasGaps && !hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Some tiles of the map \"{type.Title}\" cannot be loaded.");
        }
    }

    private sealed class Tile(SKImage image, MRect extent) : RasterFeature(new MRaster([], extent)), IDisposable
    {
        public SKImage Image => image;

        // The cache may drop a tile on another thread while a frame is drawing it.
        public void Dispose() => Stage.Post(image.Dispose);
    }
}
