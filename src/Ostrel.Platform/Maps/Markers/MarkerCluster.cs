using SkiaSharp;

namespace Ostrel.Platform.Maps;

/// <summary>Markers drawn as one badge at the mean of their points, in the view's pixels.</summary>
internal sealed record MarkerCluster(List<MapMarker> Members, SKPoint Point, SKRect Bounds)
{
    /// <summary>A marker that repeats another one's label at the same point adds nothing to the count.</summary>
    public int Count => Members.DistinctBy(marker => (marker.Position, marker.Label)).Count();
}
