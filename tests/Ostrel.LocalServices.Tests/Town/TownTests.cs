/*
 * Tests the made-up town through its street network directly, and through the routes and map tiles
 * that a running local cloud serves over HTTP. The plan is read once and shared, while each test
 * starts its own cloud on a fresh temporary directory and removes both afterwards.
 */
using System.Net;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Ostrel.LocalServices.Routing;
using Ostrel.LocalServices.Town;
using SkiaSharp;

namespace Ostrel.LocalServices.Tests.Town;

public sealed class TownTests : IAsyncLifetime
{
    private static readonly TownPlan Plan = TownPlan.Load(Path.Join(EditionSources(), "town.json"));

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("town");
    private readonly HttpClient client = new();
    private LocalCloud cloud = null!;

    public async Task InitializeAsync() =>
        cloud = await LocalCloud.StartAsync(new LocalCloudOptions(data.FullName, EditionSources()));

    public async Task DisposeAsync()
    {
        client.Dispose();
        // The cloud must stop before the directory that it keeps its data in is deleted.
        await cloud.DisposeAsync();
        data.Delete(recursive: true);
    }

    [Fact]
    public void Every_street_and_sight_is_reached_without_leaving_the_streets()
    {
        var network = new StreetNetwork(Plan.Streets);
        var drawn = Plan.Streets.SelectMany(street => Geometry.Segments(street.Points)).ToArray();
        var sights = Plan.Places.Where(place => place.Kind == PlaceKind.Sight).Select(place => place.At);
        // The goals are the sights, the last point of each street and the start itself. Even that
        // last walk must hold a stretch, as its end is read below.
        foreach (var goal in sights.Concat(Plan.Streets.Select(street => street.Points[^1])).Append(Plan.VisitorStart))
        {
            var walk = network.Walk(Plan.VisitorStart, goal);

            Assert.True(walk is not null, $"No walk to {goal}");
            Assert.InRange(Vector2.Distance(walk[^1].Target, goal), 0, 15);
            // Allows detours up to twice the straight line plus 50, so a goal 300 away may take
            // 650. The 50 leaves room for goals close to the start.
            Assert.InRange(walk.Sum(stretch => stretch.Segment.Length), 0, 2 * Vector2.Distance(Plan.VisitorStart, goal) + 50);
            // The middle of a stretch lies off the drawn streets if the walk cuts across between
            // them, even where both its ends are on a street.
            Assert.All(walk, stretch =>
                Assert.Contains(drawn, piece => piece.DistanceTo((stretch.Source + stretch.Target) / 2) < 2));
        }
    }

    [Fact]
    public async Task The_way_to_the_lighthouse_crosses_a_bridge()
    {
        var (status, reply) = await Route("43.498291,16.007687");

        var route = reply["response"]!["route"]![0]!;
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.InRange((int)route["summary"]!["distance"]!, 800, 1050);
        Assert.StartsWith("43.4982", (string)route["shape"]!.AsArray()[^1]!);
        Assert.Contains(route["leg"]![0]!["maneuver"]!.AsArray(), step => $"{step!["instruction"]}".Contains("Gull Footbridge"));
    }

    /// <summary>
    /// A null code makes Route send the cloud's own valid one, so the first two cases fail for
    /// their goal alone.
    /// </summary>
    [Theory]
    [InlineData("43.48,16.0", null, 400, "NoRouteFound")]
    [InlineData("NaN,16.0", null, 400, "InvalidInputData")]
    [InlineData("43.5,16.0", "guess", 401, "InvalidCredentials")]
    public async Task A_route_that_cannot_be_given_says_why(string goal, string? code, int expected, string reason)
    {
        var (status, reply) = await Route(goal, code);

        Assert.Equal((expected, reason), ((int)status, (string)reply["subtype"]!));
    }

    [Fact]
    public async Task Tiles_show_the_sea_to_the_south_at_every_zoom_and_follow_the_language()
    {
        for (var zoom = 12; zoom <= 20; zoom++)
        {
            // The whole part of each number names the tile and the fraction gives the place within
            // it, from which the pixel to look at is found.
            var (x, y) = TileOf(Plan.Origin.Plus(new Vector2(0, -2500)), zoom);
            using var tile =
                SKBitmap.Decode(await client.GetByteArrayAsync($"{cloud.Origin}/tiles/town/{zoom}/{(int)x}/{(int)y}.png"));
            Assert.Equal(LocalServices.Tiles.TownPainter.Water, tile.GetPixel((int)(x % 1 * tile.Width), (int)(y % 1 * tile.Height)));
        }

        var centre = TileOf(Plan.Origin.Plus(Plan.VisitorStart), 16);
        var address = $"{cloud.Origin}/tiles/town/16/{(int)centre.X}/{(int)centre.Y}.png?lang=";
        Assert.NotEqual(await client.GetByteArrayAsync(address + "rus"), await client.GetByteArrayAsync(address + "en"));
        // Zoom 2 has four tiles a side, numbered 0 to 3, so column 4 does not exist.
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync($"{cloud.Origin}/tiles/town/2/4/0.png")).StatusCode);
    }

    /// <summary>
    /// Web Mercator, counted in tiles from the north-west corner: latitude 0, longitude 0 at zoom
    /// 12 gives (2048, 2048), the middle of 4096 tiles a side.
    /// </summary>
    private static (double X, double Y) TileOf(Coordinates point, int zoom) => (
        (point.Longitude + 180) / 360 * (1 << zoom),
        (1 - Math.Log(Math.Tan(Math.PI / 4 + point.Latitude * Math.PI / 360)) / Math.PI) / 2 * (1 << zoom));

    /// <summary>
    /// The compiler fills in this source file's path. The first ".." takes off the file name and
    /// the other three climb to the folder that holds both tests and editions, so moving this file
    /// changes the count.
    /// </summary>
    private static string EditionSources([CallerFilePath] string file = "") =>
        Path.GetFullPath(Path.Join(file, "../../../../editions/velmarra"));

    private async Task<(HttpStatusCode, JsonNode)> Route(string goal, string? code = null)
    {
        var settings = cloud.Settings;
        var response = await client.GetAsync($"{settings["RoutingUrl"]}?app_id={settings["RoutingAppId"]}"
            + $"&app_code={code ?? settings["RoutingAppCode"]}&waypoint0=geo!{settings["VisitorStart"]}&waypoint1=geo!{goal}");
        return (response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }
}
