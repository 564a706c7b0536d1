using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Town;

namespace Ostrel.LocalServices.Tiles;

/// <summary>Serves the town's map, and the museum's plan as every level of every tour with a map of its own.</summary>
/// <param name="stopLists">The archive of the tours' stop lists, whose pins the town's names keep clear of.</param>
internal sealed class TileService(Lazy<TownPlan> town, string stopLists) : ILocalService
{
    private readonly Lazy<TileRenderer> renderer =
        new(() => new TileRenderer(town.Value, StopPoints.Read(stopLists, town.Value.Origin)));

    public void Map(Routes routes) => routes.Service("Tiles")
        .Get("GetTile", "/tiles/town/*", http => Serve(http, TileSet.Town))
        .Get("GetTile", "/tiles/custom/*", http => Serve(http, TileSet.Museum));

    private Task Serve(HttpContext http, TileSet set)
    {
        var numbers = http.Tail().Split('/', '.') is [.., var zoom, var x, var y, "png"]
            ? (Zoom: Number(zoom), X: Number(x), Y: Number(y))
            : (Zoom: -1, X: -1, Y: -1);
        if (!TileRenderer.Exists(numbers.Zoom, numbers.X, numbers.Y))
        {
            throw ServiceException.NotFound("There is no such tile.");
        }

        var russian = !LanguageOf(http).StartsWith("en", StringComparison.OrdinalIgnoreCase);
        return http.ReplyBytes(renderer.Value.Png(set, numbers.Zoom, numbers.X, numbers.Y, russian), "image/png");
    }

    /// <summary>Asked for in the query or, for the plans, which keep the query free, as the first step of the path.</summary>
    private static string LanguageOf(HttpContext http) =>
        http.Query("lang") is { Length: > 0 } asked ? asked
        : http.Tail().Split('/')[0] is { Length: 2 or 3 } step && step.All(char.IsAsciiLetter) ? step
        : "";

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : -1;
}
