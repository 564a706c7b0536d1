/*
 * Draws the town from the back forwards, as later shapes cover earlier ones: land, areas, water,
 * streets, scenery, monuments and at last the names. Paint decides by the pen's scale whether
 * streets and scenery appear, and each step draws its shapes through the pen. The areas are split
 * over three calls by the order of AreaKind, so that water and streets come between them. Names go
 * through one Lettering, in which earlier names take room from later ones.
 */
using System.Numerics;
using Ostrel.LocalServices.Town;
using SkiaSharp;

namespace Ostrel.LocalServices.Tiles;

/// <summary>Paints the whole town at one scale.</summary>
/// <param name="stops">Where the app stands the tours' pins, whose places no name is written over.</param>
internal sealed class TownPainter(TownPlan town, Scenery scenery, Pen pen, Vector2[] stops)
{
    /// <summary>
    /// TileRenderer clears a town tile with this colour too, so the edge of the drawing does not
    /// show on land.
    /// </summary>
    public static readonly SKColor Land = 0xFFE9EDD5;
    public static readonly SKColor Water = 0xFF9FD0E6;

    // Pixels a metre from which streets, then houses, then names appear.
    private const float StreetScale = 0.1f;
    private const float HouseScale = 0.5f;
    private const float NameScale = 1;

    /// <summary>
    /// How far under its point a name is set, in pixels. A sight is where the app puts a stop's pin, whose disc would
    /// hide a name set close under it.
    /// </summary>
    private static float NameDrop(PlaceKind kind) => kind == PlaceKind.Sight ? 64 : 30;

    private static readonly SKColor Shallows = 0xFFB4DDEE;
    private static readonly SKColor Kerb = 0xFFD9CDB8;
    private static readonly SKColor Shadow = 0x26403020;
    private static readonly SKColor Paper = 0xE6FFFFFF;
    /// <summary>
    /// A shade comes from Random.Next, which is never negative, so its remainder by the length is a
    /// valid index.
    /// </summary>
    private static readonly SKColor[] Roofs = [0xFFE9C3A6, 0xFFE6B79C, 0xFFEBD0B0, 0xFFE2CDB9, 0xFFE8BFAE];
    private static readonly SKColor[] Crowns = [0xFF9CC78A, 0xFF8BBB80, 0xFFAED096];

    private static readonly TextStyle TownName = new(44, 0xFF27235C, Paper, Bold: true);
    private static readonly TextStyle SightName = new(26, 0xFF35307A, Paper, Bold: true);
    private static readonly TextStyle AreaName = new(26, 0xFF3A6838, 0xB3FFFFFF, Bold: true);
    private static readonly TextStyle WaterName = new(27, 0xFF27607F, SKColors.Transparent);
    private static readonly TextStyle StreetName = new(23, 0xFF625A50, Paper);

    public void Paint(bool russian)
    {
        // The last point of the coast is taken as its eastern end, and the town as reaching
        // equally far west.
        var reach = town.Coast[^1].X;
        pen.Fill([new(-reach, -reach / 2), new(reach, -reach / 2), new(reach, reach), new(-reach, reach)], Land);
        PaintAreas(AreaKind.Field, AreaKind.Beach);
        PaintWater();
        PaintAreas(AreaKind.Pond, AreaKind.Square);
        if (pen.Scale > StreetScale)
        {
            PaintStreets();
        }

        if (pen.Scale > HouseScale)
        {
            PaintScenery();
        }

        PaintAreas(AreaKind.Monument, AreaKind.Dome);
        WriteNames(russian);
    }

    /// <summary>
    /// Takes the kinds from first to last, both included, so reordering AreaKind would change what
    /// is painted when.
    /// </summary>
    private void PaintAreas(AreaKind first, AreaKind last)
    {
        foreach (var area in town.Areas.Where(area => area.Kind >= first && area.Kind <= last))
        {
            var (fill, edge, metres) = LookOf(area.Kind);
            if (area.Kind >= AreaKind.Monument)
            {
                pen.Fill(area.Points.Select(point => point + new Vector2(2.5f, -2.5f)), Shadow);
            }

            // The fill hides the inner half of the edge where it is opaque: a quarter's 30 m
            // leaves 15 m showing outside.
            pen.Stroke(area.Points, edge, metres, close: true);
            pen.Fill(area.Points, fill);
        }
    }

    private static (SKColor Fill, SKColor Edge, float Metres) LookOf(AreaKind kind) => kind switch
    {
        AreaKind.Field => (0xFFF0EBC8, 0xFFE2DFB8, 5),
        AreaKind.Wood => (0xFFC9DFB0, 0xFFBCD6A3, 4),
        AreaKind.Quarter => (0xFFF6EFE1, 0xFFF0EEDB, 30),
        AreaKind.Park => (0xFFCDE6B6, 0xFFB9D9A2, 3),
        AreaKind.Hill => (0x40FFFFE0, 0x4D7FA868, 1.2f),
        AreaKind.Beach => (0xFFF8E7B9, 0xFFF8E7B9, 1),
        AreaKind.Pond => (Water, 0xFFE9F3DA, 5),
        AreaKind.Island => (0xFFCDE6B6, 0xFFF8E7B9, 18),
        AreaKind.Square => (0xFFFCF8F0, Kerb, 2),
        _ => (0xFFB7B2DE, 0xFF8781BF, 2),
    };

    private void PaintWater()
    {
        var sea = town.Sea();
        pen.Fill(sea, Water);
        // Bands 54, 36 and 18 m wide lie 33, 22 and 11 m south of the coast. They are translucent
        // and overlap, so the water grows paler towards the shore.
        for (var band = 3; band > 0; band--)
        {
            pen.Stroke(town.Coast.Select(point => point - Vector2.UnitY * band * 11), Shallows.WithAlpha(110), band * 18);
        }

        pen.Stroke(town.Coast, 0xFFE3F2F5, 3);
        // At least 2 pixels wide, or the river would fade at small scales.
        pen.Stroke(town.River.Points, Shallows, Math.Max(town.River.Width, 2 * pen.Pixel));
        if (pen.Scale > HouseScale)
        {
            PaintWaves(sea);
            pen.Stroke(town.Ferry, 0xFF6FA9C8, 2.5f * pen.Pixel, dash: 10 * pen.Pixel);
        }
    }

    private void PaintWaves(Vector2[] sea)
    {
        // A fixed seed puts the waves in the same places in every drawing.
        var chance = new Random(1);
        for (var count = 0; count < 420; count++)
        {
            var start = new Vector2(chance.Next(-2000, 2000), chance.Next(-1600, 0));
            // The sea has to reach 110 m further north as well, which keeps ripples away from the
            // coast.
            if (Geometry.Contains(sea, start + Vector2.UnitY * 110))
            {
                // A ripple is 30 m long with about 15 m from crest to crest, so it shows two
                // waves.
                var ripple = Enumerable.Range(0, 31).Select(step => start + new Vector2(step, 1.8f * MathF.Cos(step * 0.42f)));
                pen.Stroke(ripple, 0x80FFFFFF, 1.6f);
            }
        }
    }

    private void PaintStreets()
    {
        // The lowest kinds come last and so lie on top where streets cross.
        var streets = town.Streets.OrderByDescending(street => street.Kind).ToArray();
        // All these kerbs go down before any surface, or a kerb would cut across the streets it
        // meets.
        foreach (var street in streets.Where(street => street.Kind != WayKind.Path))
        {
            var kerb = street.Kind == WayKind.Avenue ? 0xFFE3C684 : Kerb;
            // The extra is shared by both sides: at 0.5 pixels a metre it is 6 m, 3 m to a side.
            pen.Stroke(street.Points, kerb, street.Width + Math.Max(1.2f, 3 * pen.Pixel));
        }

        foreach (var street in streets)
        {
            SKColor surface = street.Kind switch
            {
                WayKind.Avenue => 0xFFFDEDBE,
                WayKind.Pier => 0xFFEFE3CD,
                WayKind.Path => 0xFFFCF8F0,
                _ => 0xFFFFFFFF,
            };
            pen.Stroke(street.Points, surface, street.Width);
        }
    }

    private void PaintScenery()
    {
        scenery.Houses.ForEach(PaintHouse);
        foreach (var tree in scenery.Trees)
        {
            pen.Disc(tree.At + new Vector2(1.2f, -1.2f), tree.Radius, Shadow.WithAlpha(22));
            pen.Disc(tree.At, tree.Radius, Crowns[tree.Shade % Crowns.Length]);
            // Half the crown's size and shifted north-west, the light stays inside the crown,
            // reaching about 0.85 of its radius.
            pen.Disc(tree.At + new Vector2(-0.25f, 0.25f) * tree.Radius, tree.Radius * 0.5f, 0x2EFFFFFF);
        }

        foreach (var boat in town.Boats)
        {
            Vector2[] hull = [new(0, 9), new(3.4f, 3), new(3, -7), new(-3, -7), new(-3.4f, 3)];
            pen.Fill(hull.Select(point => boat + point + new Vector2(1, -1)), Shadow);
            pen.Fill(hull.Select(point => boat + point), SKColors.White);
            pen.Stroke([boat + new Vector2(0, 1), boat + new Vector2(0, -3)], 0xFFD98A6A, 2.6f);
        }
    }

    /// <summary>
    /// Across may point to either side of a street, so for the shaded slope it is turned to where x
    /// exceeds y: (0, 8) becomes (0, -8), the southern half.
    /// </summary>
    private void PaintHouse(House house)
    {
        pen.Fill(house.Corners.Select(corner => corner + new Vector2(1.4f, -1.4f)), Shadow);
        pen.Fill(house.Corners, Roofs[house.Shade % Roofs.Length]);

        // The slope of the roof that faces away from a sun in the north-west.
        var slope = house.Across.X > house.Across.Y ? house.Across : -house.Across;
        var (left, right) = (house.Centre - house.Along, house.Centre + house.Along);
        pen.Fill([left, right, right + slope, left + slope], 0x17803820);
    }

    /// <summary>
    /// The areas to keep clear come first, as Lettering does not move what is already written.
    /// After that the order sets the priority: places, areas, the river, streets.
    /// </summary>
    private void WriteNames(bool russian)
    {
        var lettering = new Lettering(pen);
        var isClose = pen.Scale > NameScale;
        lettering.KeepClear(MarkerAreas.Of([.. stops.Select(pen.At)], pen.At(town.VisitorStart)));
        // Close up this takes all places but those of kind Town, and from afar those alone.
        foreach (var place in town.Places.Where(place => isClose != (place.Kind == PlaceKind.Town)))
        {
            var style = place.Kind switch { PlaceKind.Town => TownName, PlaceKind.Sight => SightName, _ => WaterName };
            lettering.At(place.At - Vector2.UnitY * NameDrop(place.Kind) * pen.Pixel, place.Name.In(russian), style);
        }

        foreach (var area in town.Areas.Where(_ => isClose))
        {
            if (area is { Name: { } name, LabelAt: { } point })
            {
                lettering.At(point, name.In(russian), AreaName);
            }
        }

        foreach (var way in town.Streets.Prepend(town.River).Where(way => isClose && way.Name is not null))
        {
            lettering.Along(way.Points, way.Name!.In(russian), way == town.River ? WaterName : StreetName);
        }
    }
}
