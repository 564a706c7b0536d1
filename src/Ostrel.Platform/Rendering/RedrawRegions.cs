using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Rendering;

/// <summary>
/// Gathers the boxes round what changed in a frame into a few regions to draw one after the other. Each region costs its
/// pixels and a pass of its own, so two boxes become one where the box round both costs no more than the two apart: things
/// that move far from each other, as floating objects round the viewer and a bar at the foot of the screen do, are drawn
/// apart, and the pixels between them are left as they are.
/// </summary>
internal static class RedrawRegions
{
    /// <summary>What a pass costs beyond its pixels, as an area of the screen: its setup, the backdrop's and the interface's.</summary>
    public const float PassCost = Viewport.Width * Viewport.Height / 8f;

    /// <summary>Beyond so many regions, the two whose joining costs least are joined.</summary>
    public const int MostRegions = 4;

    /// <summary>The regions that together hold every box, which may overlap none of the others.</summary>
    public static List<Area> Of(IEnumerable<Area> boxes)
    {
        List<Area> regions = [];

        // A first pass joins each box to the first region that it is cheaper with, which leaves few for the second.
        foreach (var box in boxes)
        {
            if (box.IsEmpty)
                continue;
            var joined = false;
            for (var i = 0; i < regions.Count && !joined; i++)
            {
                if (Saving(regions[i], box) >= 0)
                {
                    regions[i] = Redraw.Union(regions[i], box);
                    joined = true;
                }
            }

            if (!joined)
                regions.Add(box);
        }

        while (regions.Count > 1)
        {
            var (best, first, second) = (float.NegativeInfinity, 0, 0);
            for (var i = 0; i < regions.Count; i++)
            {
                for (var j = i + 1; j < regions.Count; j++)
                {
                    var saving = Saving(regions[i], regions[j]);
                    if (saving > best)
                        (best, first, second) = (saving, i, j);
                }
            }

            if (best < 0 && regions.Count <= MostRegions)
                break;
            regions[first] = Redraw.Union(regions[first], regions[second]);
            regions.RemoveAt(second);
        }

        return regions;
    }

    /// <summary>What drawing two boxes as one saves; boxes that overlap are always one, so that no pixel is drawn twice.</summary>
    private static float Saving(Area one, Area other) =>
        !one.Intersect(other).IsEmpty ? float.PositiveInfinity : Cost(one) + Cost(other) - Cost(Redraw.Union(one, other));

    private static float Cost(Area area) => area.Size.X * area.Size.Y + PassCost;
}
