/*
 * Fills the town with houses and trees once, in the constructor, and keeps them in two lists.
 * BuildAlong sets houses along both sides of the streets, and only then does Plant set trees area
 * by area, as each candidate is tested against the ground, the ways and the houses already
 * standing. Sizes, places and shades come from one seeded generator, so a change to the number or
 * order of its draws changes what follows.
 */
using System.Numerics;
using Ostrel.LocalServices.Town;

namespace Ostrel.LocalServices.Tiles;

/// <summary>The houses that line the streets and the trees between them, the same at every start.</summary>
internal sealed class Scenery
{
    private const float Pavement = 3;

    private readonly Random chance = new(1);
    private readonly TownPlan town;
    private readonly Vector2[] sea;
    private readonly (Segment Segment, float Reach)[] ways;

    public Scenery(TownPlan town)
    {
        this.town = town;
        sea = town.Sea();
        // Each segment of a street or the river, with the distance from its middle line that must
        // stay free: half the width and 1.5 m.
        ways = [.. town.Streets.Append(town.River)
            .SelectMany(way => Geometry.Segments(way.Points).Select(segment => (segment, way.Width / 2 + 1.5f)))];
        // Relies on the order of WayKind: only kinds up to Lane get houses.
        foreach (var street in town.Streets.Where(street => street.Kind <= WayKind.Lane))
        {
            BuildAlong(street, side: 1);
            BuildAlong(street, side: -1);
        }

        foreach (var area in town.Areas)
        {
            Plant(area);
        }
    }

    public List<House> Houses { get; } = [];

    public List<Tree> Trees { get; } = [];

    private void BuildAlong(Way street, int side)
    {
        var length = Geometry.Length(street.Points);
        for (var distance = 0f; distance < length;)
        {
            var (frontage, depth) = (Between(15, 30), Between(15, 23));
            var (point, direction) = Geometry.Along(street.Points, distance + frontage / 2);
            // To the left of the street's direction for side 1: (1, 0) gives (0, 1).
            var outwards = new Vector2(-direction.Y, direction.X) * side;
            var centre = point + outwards * (street.Width / 2 + Pavement + depth / 2);
            var house = new House(centre, direction * frontage / 2, outwards * depth / 2, chance.Next());
            var fits = Fits(house);
            if (fits)
            {
                Houses.Add(house);
            }

            // A house takes its frontage and a gap; a failure moves on 5 m, where new sizes are
            // drawn.
            distance += fits ? frontage + Between(2, 4) : 5;
        }
    }

    private bool Fits(House house)
    {
        Vector2[] probes = [house.Centre, .. house.Corners];
        return probes.All(point => GroundAt(point) == AreaKind.Quarter)
            && !HousesNear(house.Centre).Any(other => Overlap(house, other))
            && probes.All(point => IsClear(point, 0));
    }

    /// <summary>
    /// Two rectangles are apart if the direction of some side separates them, so they overlap only
    /// when their projections meet on all four axes. The 0.5 m keeps a gap.
    /// </summary>
    private static bool Overlap(House a, House b) =>
        ((Vector2[])[a.Along, a.Across, b.Along, b.Across]).Select(Vector2.Normalize).All(axis =>
            Math.Abs(Vector2.Dot(a.Centre - b.Centre, axis)) < Extent(a, axis) + Extent(b, axis) + 0.5f);

    private static float Extent(House house, Vector2 axis) =>
        Math.Abs(Vector2.Dot(house.Along, axis)) + Math.Abs(Vector2.Dot(house.Across, axis));

    private void Plant(Area area)
    {
        var spacing = area.Kind switch
        {
            AreaKind.Park or AreaKind.Island => 21,
            AreaKind.Wood => 27,
            AreaKind.Quarter or AreaKind.Hill => 30,
            _ => 0,
        };
        var (min, max) = (area.Points.Aggregate(Vector2.Min), area.Points.Aggregate(Vector2.Max));
        // A spacing of 0 plants nothing, and testing it here keeps the loop from standing still.
        for (var east = min.X; spacing > 0 && east < max.X; east += spacing)
        {
            for (var north = min.Y; north < max.Y; north += spacing)
            {
                var tree = new Tree(new(east + Between(0, spacing), north + Between(0, spacing)), Between(4, 8), chance.Next());
                if (Geometry.Contains(area.Points, tree.At) && GroundAt(tree.At) == area.Kind && HasRoom(tree))
                {
                    Trees.Add(tree);
                }
            }
        }
    }

    private bool HasRoom(Tree tree) => IsClear(tree.At, tree.Radius) && !HousesNear(tree.At).Any(house =>
        Overlap(house, new House(tree.At, Vector2.UnitX * tree.Radius, Vector2.UnitY * tree.Radius, 0)));

    /// <summary>
    /// A house is at most 30 by 23 m, so under 19 m from centre to corner, and two that touch have
    /// centres under 40 m apart.
    /// </summary>
    private IEnumerable<House> HousesNear(Vector2 point) => Houses.Where(house => Vector2.Distance(house.Centre, point) < 40);

    /// <summary>The topmost area at a point; none in the sea, along its edge and in open country.</summary>
    private AreaKind? GroundAt(Vector2 point)
    {
        var kind = Array.FindLast(town.Areas, area => Geometry.Contains(area.Points, point))?.Kind;
        // The sea is tested 12 m to the south, which also rules out a strip of shore; islands are
        // exempt.
        return kind is null or AreaKind.Island || !Geometry.Contains(sea, point - Vector2.UnitY * 12) ? kind : null;
    }

    private bool IsClear(Vector2 point, float radius) =>
        Array.TrueForAll(ways, way => way.Segment.DistanceTo(point) > way.Reach + radius);

    private float Between(float low, float high) => low + chance.NextSingle() * (high - low);
}
