using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.LocalServices.Town;

/// <summary>
/// The one description from which both the tiles and the routes are made. Points are metres east and north of the
/// origin. The file holds only control points; loading rounds them into curves and joins the streets.
/// </summary>
internal sealed record TownPlan(
    Coordinates Origin, Vector2 VisitorStart, Vector2[] Coast, Way River, Vector2[] Ferry, Vector2[] Boats,
    Way[] Streets, Area[] Areas, Place[] Places, FloorPlan Museum)
{
    private const float JoinReach = 10;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(), new PointConverter() },
    };

    public static TownPlan Load(string path)
    {
        var plan = JsonSerializer.Deserialize<TownPlan>(File.ReadAllBytes(path), Format)
            ?? throw new JsonException($"{path} describes no town.");
        return plan with
        {
            Coast = Geometry.Curve(plan.Coast),
            Ferry = Geometry.Curve(plan.Ferry),
            River = Curved(plan.River),
            Streets = Joined([.. plan.Streets.Select(Curved)]),
            Areas = [.. plan.Areas.Select(Rounded).OrderBy(area => area.Kind)],
        };
    }

    /// <summary>The coast, closed far to the south.</summary>
    public Vector2[] Sea() => [.. Coast, new(Coast[^1].X, Coast[0].X), new(Coast[0].X, Coast[0].X)];

    private static Way Curved(Way way) => way with { Points = Geometry.Curve(way.Points) };

    private static Area Rounded(Area area) => area.IsNatural ? area with { Points = Geometry.Loop(area.Points) } : area;

    /// <summary>Moves each end that stops just short of another street, or just past it, onto that street.</summary>
    private static Way[] Joined(Way[] streets)
    {
        foreach (var street in streets)
        {
            foreach (var end in (int[])[0, street.Points.Length - 1])
            {
                var point = street.Points[end];
                var nearest = streets.Where(other => other != street && other.Width >= street.Width)
                    .SelectMany(other => Geometry.Segments(other.Points))
                    .Select(segment => segment.Nearest(point))
                    .MinBy(candidate => Vector2.Distance(candidate, point));
                street.Points[end] = Vector2.Distance(nearest, point) < JoinReach ? nearest : point;
            }
        }

        return streets;
    }

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader) is [var east, var north]
                ? new(east, north)
                : throw new JsonException("A point is [east, north].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y]);
    }
}
