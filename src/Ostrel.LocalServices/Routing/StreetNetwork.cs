/*
 * Turns street lines into a graph of points and pieces and finds the shortest path over it with
 * Dijkstra's algorithm. Streets are cut once, at construction; Walk then adds the pieces for its
 * own two ends to a new graph and leaves the shared ones unchanged. Pieces connect only where
 * their end points are exactly equal, so a junction must be the very same vector for each street
 * that uses it.
 */
using System.Numerics;
using Ostrel.LocalServices.Town;
using QuikGraph;
using QuikGraph.Algorithms;

namespace Ostrel.LocalServices.Routing;

/// <summary>The town's streets as a graph, cut wherever they cross or meet.</summary>
internal sealed class StreetNetwork(IReadOnlyList<Way> streets)
{
    /// <summary>
    /// In metres. A junction this near counts as lying on the segment, so a street that ends just
    /// short of another still joins it.
    /// </summary>
    private const float MeetingReach = 2;
    private const float FarthestFromStreet = 300;

    private readonly Stretch[] stretches = [.. streets.SelectMany(street => Cut(street, streets))];

    /// <summary>The shortest walk between the street points nearest to both places; none when one is far from any.</summary>
    public IReadOnlyList<Stretch>? Walk(Vector2 from, Vector2 to)
    {
        var (first, last) = (NearestTo(from), NearestTo(to));
        var (start, goal) = (first.Segment.Nearest(from), last.Segment.Nearest(to));
        if (Vector2.Distance(start, from) > FarthestFromStreet || Vector2.Distance(goal, to) > FarthestFromStreet)
        {
            return null;
        }

        // On a single stretch the straight line is the walk. Equal points give one stretch of zero
        // length and not an empty list.
        if (first == last || start == goal)
        {
            return [new(start, goal, first.Street)];
        }

        // A nearest point may lie inside a stretch, where the graph has no vertex, so it is tied
        // to both ends: a start at 30 on a stretch from 0 to 100 adds pieces of 70 and 30.
        Stretch[] ends =
            [first with { Source = start }, first with { Target = start }, last with { Source = goal },
                last with { Target = goal }];
        // The graph's edges are directed, so each piece goes in both ways to be walkable in either
        // direction.
        var graph = stretches.Concat(ends).SelectMany(stretch => new[] { stretch, stretch.Reversed })
            .ToAdjacencyGraph<Vector2, Stretch>();
        return graph.ShortestPathsDijkstra(stretch => stretch.Segment.Length, start)(goal, out var path) ? [.. path] : null;
    }

    private Stretch NearestTo(Vector2 point) => stretches.MinBy(stretch => stretch.Segment.DistanceTo(point))!;

    private static IEnumerable<Stretch> Cut(Way street, IReadOnlyList<Way> streets)
    {
        // The stops are sorted along each segment so that the pieces follow one another: 0 to 10
        // with stops 7 and 3 becomes 0-3, 3-7 and 7-10. A stop on an end gives an empty piece,
        // which is dropped.
        var junctions = Junctions(street, streets).ToArray();
        return
            from segment in Geometry.Segments(street.Points)
            let stops = junctions.Where(point => segment.DistanceTo(point) < MeetingReach)
                .OrderBy(point => Vector2.Distance(segment.From, point))
            from piece in Geometry.Segments([segment.From, .. stops, segment.To])
            where piece.Length > 0
            select new Stretch(piece.From, piece.To, street);
    }

    /// <summary>Every street's ends, and this street's crossings, worked out so that both streets get the same point.</summary>
    private static IEnumerable<Vector2> Junctions(Way street, IReadOnlyList<Way> streets)
    {
        var mine = Geometry.Segments(street.Points).ToArray();
        // Rounding may differ with the order of the two segments, so their hash codes fix one
        // order whichever street is being cut.
        var crossings =
            from other in streets
            where other != street
            from theirs in Geometry.Segments(other.Points)
            from segment in mine
            select segment.GetHashCode() < theirs.GetHashCode() ? segment.Crossing(theirs) : theirs.Crossing(segment);
        // OfType drops the pairs that do not cross. Ends from all over town are included, and Cut
        // keeps those within reach.
        return crossings.OfType<Vector2>().Concat(streets.SelectMany(other => new[] { other.Points[0], other.Points[^1] }));
    }
}
