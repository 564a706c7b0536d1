using System.Globalization;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Maps;

public sealed partial class MapView
{
    private const float BadgeOutline = 6;

    private List<MarkerCluster> clusters = [];
    private HashSet<MapMarker> clustered = [];

    /// <summary>
    /// How tappable markers whose pictures or labels would overlap on the screen are drawn as one badge; none draws each
    /// on its own. A tap on a badge zooms in on it, or chooses its first marker once the map is zoomed in all the way.
    /// </summary>
    public MarkerClusterStyle? Clustering { get; set => Redraw.Set(ref field, value); }

    /// <summary>How many markers each badge stands for, at the view's present zoom.</summary>
    public IReadOnlyList<int> ClusterCounts => [.. Cluster(Projection).Select(cluster => cluster.Count)];

    private TooltipStyle PreparedTooltipStyle()
    {
        var style = new TooltipStyle();
        PreparingTooltips?.Invoke(style);
        return style;
    }

    /// <summary>
    /// Merges markers, and then badges, whose footprints on the screen come closer than the spacing, until no two do.
    /// Only the zoom moves markers apart on the screen, so panning keeps the same badges.
    /// </summary>
    private List<MarkerCluster> Cluster(MapProjection view)
    {
        if (Clustering is not { } look)
        {
            return [];
        }

        var style = ShowsTooltips ? PreparedTooltipStyle() : null;
        var groups = markers.Where(marker => marker is { Clicked: not null, Texture: not null, Label.Length: > 0 })
            .Select(marker => Single(marker, view, style)).ToList();
        for (var merged = true; merged;)
        {
            merged = false;
            for (var first = 0; first < groups.Count && !merged; first++)
            {
                for (var second = first + 1; second < groups.Count && !merged; second++)
                {
                    if (Inflated(groups[first].Bounds, look.Spacing).IntersectsWith(groups[second].Bounds))
                    {
                        groups[first] = Merge(groups[first], groups[second], look);
                        groups.RemoveAt(second);
                        merged = true;
                    }
                }
            }
        }

        return groups.Where(group => group.Count > 1).ToList();
    }

    /// <summary>A marker that nothing taps, as the user's own position, which no badge may hide.</summary>
    private bool IsAboveBadges(MapMarker marker) => Clustering is not null && marker.Clicked is null;

    private void ClusterForDrawing(MapProjection view)
    {
        clusters = Cluster(view);
        clustered = [.. clusters.SelectMany(cluster => cluster.Members)];
    }

    /// <summary>Zooms in on a badge under the point, or chooses its first marker when no zoom would part them.</summary>
    private bool TapCluster(Vector2 inView, Vector2 onScreen)
    {
        if (Cluster(Projection).FindLast(cluster => cluster.Bounds.Contains(inView.X, inView.Y)) is not { } cluster)
        {
            return false;
        }

        if ((zoomGoal?.Zoom ?? zoom) < zoomRange.Max)
        {
            ZoomBy(1, onScreen);
        }
        else
        {
            cluster.Members[0].Clicked?.Invoke(cluster.Members[0]);
        }

        return true;
    }

    private void DrawClusters(SKCanvas canvas, float opacity)
    {
        if (Clustering is not { } look || clusters.Count == 0)
        {
            return;
        }

        using var font = new SKFont(Fonts.Typeface(FontWeight.SemiBold), look.FontSize) { Subpixel = true };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        var radius = look.Side / 2;
        foreach (var cluster in clusters)
        {
            var (x, y) = (cluster.Point.X, cluster.Point.Y);
            var shadow = PaintOf(Color.Black.WithAlpha(0.25f), opacity);
            shadow.MaskFilter = blur;
            canvas.DrawCircle(x, y + 4, radius, shadow);
            canvas.DrawCircle(x, y, radius, PaintOf(look.Outline, opacity));
            canvas.DrawCircle(x, y, radius - BadgeOutline, PaintOf(look.Ground, opacity));
            var text = cluster.Count.ToString(CultureInfo.InvariantCulture);
            canvas.DrawText(text, x, y + look.FontSize * 0.36f, SKTextAlign.Center, font, PaintOf(look.TextColor, opacity));
        }
    }

    private static MarkerCluster Single(MapMarker marker, MapProjection view, TooltipStyle? style)
    {
        var bounds = marker.BoundsIn(view);
        if (style is not null)
        {
            bounds.Union(PlateBox(marker.Label, new SKPoint(bounds.MidX, bounds.Top - 4), 0.5f, style));
        }

        var point = view.FromGeo(marker.Position);
        return new MarkerCluster([marker], new SKPoint(point.X, point.Y), bounds);
    }

    private static MarkerCluster Merge(MarkerCluster first, MarkerCluster second, MarkerClusterStyle look)
    {
        var members = first.Members.Concat(second.Members).ToList();
        var merged = new MarkerCluster(members, default, SKRect.Union(first.Bounds, second.Bounds));
        if (merged.Count < 2)
        {
            return merged with { Point = first.Point };
        }

        // Each place counts once, so that a repeated marker does not pull the badge towards itself.
        var mean = new SKPoint(
            (first.Point.X * first.Count + second.Point.X * second.Count) / (first.Count + second.Count),
            (first.Point.Y * first.Count + second.Point.Y * second.Count) / (first.Count + second.Count));
        var half = look.Side / 2;
        return merged with { Point = mean, Bounds = new SKRect(mean.X - half, mean.Y - half, mean.X + half, mean.Y + half) };
    }

    private static SKRect Inflated(SKRect rect, float by) => new(rect.Left - by, rect.Top - by, rect.Right + by, rect.Bottom + by);
}
