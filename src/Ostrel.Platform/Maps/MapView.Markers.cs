using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Maps;

public sealed partial class MapView
{
    /// <summary>How far beyond the view's edge a marker's point may lie while its object is still drawn.</summary>
    private const float MarkerOverhang = 260;

    private readonly List<ObjectMarker> objectMarkers = [];
    private readonly List<MapMarker> markers = [];
    private readonly List<MapLine> lines = [];
    private SceneObject? markerLayer;

    public IReadOnlyList<ObjectMarker> ObjectMarkers => objectMarkers;

    public IReadOnlyList<MapMarker> Markers => markers;

    public IReadOnlyList<MapLine> Lines => lines;

    /// <summary>Puts a copy of a template on the map, its pivot at the position. It keeps its size at every zoom.</summary>
    public ObjectMarker AddObjectMarker(GeoPoint position, SceneObject template)
    {
        if (markerLayer is null)
        {
            Owner.With(markerLayer = UiRect.Create("Markers"));
            markerLayer.SiblingIndex = 0;
        }

        var marker = new ObjectMarker(template.CopyDetached()) { Position = position };
        marker.Place(Projection, MarkerOverhang);
        objectMarkers.Add(marker);
        marker.Object.SetParent(markerLayer);
        return marker;
    }

    public MapMarker AddMarker(MapMarker marker)
    {
        markers.Add(marker);
        Redraw.Request();
        return marker;
    }

    public MapLine AddLine(MapLine line)
    {
        lines.Add(line);
        Redraw.Request();
        return line;
    }

    public void RemoveObjectMarkers()
    {
        foreach (var marker in objectMarkers)
        {
            // Off at once, or it would touch its successor until the frame ends.
            marker.Object.Active = false;
            marker.Object.Destroy();
        }

        objectMarkers.Clear();
    }

    public void RemoveMarkers()
    {
        markers.Clear();
        Redraw.Request();
    }

    public void RemoveLines()
    {
        lines.Clear();
        Redraw.Request();
    }

    protected override void OnFixedStep() => MarkerCollider.ReportContacts();

    private void PlaceObjectMarkers()
    {
        if (objectMarkers.Count == 0)
        {
            return;
        }

        var view = Projection;
        objectMarkers.RemoveAll(static marker => marker.Object.IsDestroyed);
        objectMarkers.ForEach(marker => marker.Place(view, MarkerOverhang));
    }

    private MapMarker? MarkerAt(Vector2 point)
    {
        var hidden = Cluster(Projection).SelectMany(cluster => cluster.Members).ToHashSet();
        return markers.FindLast(marker =>
            marker.Clicked is not null && !hidden.Contains(marker) && marker.BoundsIn(Projection).Contains(point.X, point.Y));
    }
}
