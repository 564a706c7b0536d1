using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Maps;

/// <summary>A map in an interface rectangle: tiles, lines and markers, which the user drags and zooms.</summary>
public sealed partial class MapView : Graphic
{
    public const float LowestZoom = 1;
    public const float HighestZoom = 20;

    private GeoPoint center;
    private float zoom = LowestZoom;
    private (float Min, float Max) zoomRange = (LowestZoom, HighestZoom);
    private MapProjection? projection;
    private TileSheet? tiles;
    private Task<TileSheet>? makingTiles;
    private bool isNotifying;

    public event Action? Moved;

    public event Action? Zoomed;

    /// <summary>The scene's map, also while its object is switched off.</summary>
    public static MapView? Current { get => field = field.OrNone() ?? Stage.Find<MapView>(includeInactive: true); private set; }

    [Transient]
    public MapType? MapType { get; set => SetTileSource(ref field, value); } = MapSettings.DefaultType;

    /// <summary>Passed on to tile sources that draw their labels in several languages.</summary>
    public string LabelLanguage { get; set => SetTileSource(ref field, value); } = "en";

    [Transient]
    public GeoPoint Center { get => center; set => Jump(value, zoom); }

    [Transient]
    public float FractionalZoom { get => zoom; set => Jump(center, value); }

    [Transient]
    public int Zoom { get => (int)zoom; set => Jump(center, value); }

    private MapProjection Projection =>
        projection?.Size == this.Rect.Size ? projection : projection = new(center, zoom, this.Rect.Size);

    public void SetZoomRange(float min, float max)
    {
        min = Math.Clamp(min, LowestZoom, HighestZoom);
        zoomRange = (min, Math.Clamp(max, min, HighestZoom));
        Jump(center, zoom);
    }

    public GeoPoint ScreenToGeo(Vector2 screenPoint) => Projection.ToGeo(ToView(screenPoint));

    public Vector2 GeoToScreen(GeoPoint point)
    {
        var (inView, area) = (Projection.FromGeo(point), this.Rect.LocalArea);
        return Transform.ToWorld(new Vector3(area.Min.X + inView.X, area.Max.Y - inView.Y, 0)).AsVector2();
    }

    /// <summary>Forgets the tiles held in memory.</summary>
    public void ResetTiles()
    {
        tiles?.Dispose();
        makingTiles?.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        (tiles, makingTiles) = (null, null);
        Redraw.Request();
    }

    /// <summary>Asks the routing service. A request still open when the map is switched off is never answered.</summary>
    public void RequestRoute(RouteRequest request, Action<string> replied, Action<string> failed)
    {
        var sending = request.Send();
        After(Wait.Until(() => sending.IsCompleted), () =>
        {
            var reply = sending.Result;
            (reply.IsSuccess ? replied : failed)(reply.IsSuccess ? reply.Text : reply.Error);
        });
    }

    protected override void OnCreated() => Current = this;

    protected override void OnFrame() => Glide();

    protected override void OnLateFrame()
    {
        PlaceObjectMarkers();
        if (tiles is null)
            TakeTiles();
        else
            tiles.Update(Projection);
    }

    protected override void OnDestroyed()
    {
        ResetTiles();
        sliding.Dispose();
    }

    private Vector2 ToView(Vector2 screenPoint)
    {
        var (local, area) = (Transform.ToLocal(new Vector3(screenPoint, 0)), this.Rect.LocalArea);
        return new(local.X - area.Min.X, area.Max.Y - local.Y);
    }

    /// <summary>
    /// A worker sets up the sheet and plans its first fetches: the first sheet of the process spends tens of milliseconds
    /// on that, and no tile could be shown before its fetch anyway.
    /// </summary>
    private void TakeTiles()
    {
        if (MapType is not { } type)
            return;
        var (language, view) = (LabelLanguage, Projection);
        makingTiles ??= BackgroundWork.Run(() =>
        {
            var sheet = new TileSheet(type, language);
            sheet.Update(view);
            return sheet;
        });
        if (makingTiles.IsCompleted)
        {
            tiles = makingTiles.IsCompletedSuccessfully ? makingTiles.Result : new TileSheet(type, language);
            makingTiles = null;
            Redraw.Request();
        }
    }

    private void SetTileSource<T>(ref T stored, T value)
    {
        if (Redraw.Set(ref stored, value))
        {
            ResetTiles();
        }
    }

    private void Jump(GeoPoint newCenter, float newZoom)
    {
        StopGliding();
        Show(newCenter, newZoom);
    }

    private void Show(GeoPoint newCenter, float newZoom)
    {
        if (!double.IsFinite(newCenter.Longitude + newCenter.Latitude + newZoom))
        {
            return;
        }

        var latitude = Math.Clamp(newCenter.Latitude, -MapProjection.MaxLatitude, MapProjection.MaxLatitude);
        var hasMoved = Redraw.Set(ref center, new GeoPoint(GeoPoint.WrapLongitude(newCenter.Longitude), latitude));
        var hasZoomed = Redraw.Set(ref zoom, Math.Clamp(newZoom, zoomRange.Min, zoomRange.Max));
        projection = null;
        PlaceObjectMarkers();

        // A listener may correct the view without hearing of its own correction.
        if (!isNotifying)
        {
            isNotifying = true;
            Log.Guard(() => ((hasMoved ? Moved : null) + (hasZoomed ? Zoomed : null))?.Invoke());
            isNotifying = false;
        }
    }
}
