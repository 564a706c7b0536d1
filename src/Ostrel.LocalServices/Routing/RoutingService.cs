/*
 * Answers a route request in steps: check the app's credentials, turn both waypoints into metres
 * from the town's origin, let StreetNetwork find the walk, and write it as JSON with shape,
 * instructions, length and time. Places are vectors in metres throughout and become latitude and
 * longitude again only in the reply. Bad input and missing routes are thrown as ServiceException,
 * whose reply Refuse shapes.
 */
using System.Numerics;
using System.Security.Cryptography;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Town;

namespace Ostrel.LocalServices.Routing;

/// <summary>Answers route requests with walks along the town's streets, whatever transport they ask for.</summary>
internal sealed class RoutingService(ServiceContext context, Lazy<TownPlan> town) : ILocalService
{
    public const string Path = "/routing/7.2/calculateroute.json";
    public const string AppId = "velmarra";

    private const string InvalidInput = "InvalidInputData";
    /// <summary>
    /// In metres per second: 100 m take 80 s.
    /// </summary>
    private const float WalkingSpeed = 1.25f;

    /// <summary>
    /// Cutting compares each street with all the others, so it waits for the first route that needs
    /// it and is done once.
    /// </summary>
    private readonly Lazy<StreetNetwork> network = new(() => new StreetNetwork(town.Value.Streets));

    /// <summary>Made anew at each start and handed to the app with its settings.</summary>
    public string AppCode { get; } = RandomNumberGenerator.GetHexString(22);

    private Coordinates Origin => town.Value.Origin;

    public void Map(Routes routes) => routes.Service("Routing", Refuse).Get("CalculateRoute", Path, Calculate);

    private static Task Refuse(HttpContext http, ServiceException error) => http.ReplyJson(new
    {
        _type = "ns2:RoutingServiceErrorType",
        type = error.Status switch { 401 => "PermissionError", >= 500 => "SystemError", _ => "ApplicationError" },
        subtype = error.Code,
        details = error.Message,
    });

    private Task Calculate(HttpContext http)
    {
        if (http.Query("app_id") != AppId || http.Query("app_code") != AppCode)
        {
            throw new ServiceException(401, "InvalidCredentials", "This is not a valid app_id and app_code pair.");
        }

        var (from, to) = (Waypoint(http, "waypoint0"), Waypoint(http, "waypoint1"));
        // Null means that a waypoint is too far from a street or that no path joins them. A walk
        // that is found has at least one stretch, on which the first and last lookups below rely.
        var walk = network.Value.Walk(from, to) ?? throw new ServiceException("NoRouteFound", "No street joins the waypoints.");
        var russian = http.Query("language").StartsWith("ru", StringComparison.OrdinalIgnoreCase);
        var metres = walk.Sum(stretch => stretch.Segment.Length);
        // The shape is the first source followed by each stretch's target, so 3 stretches give 4
        // points and no joint appears twice.
        var route = new
        {
            waypoint = new[] { Stopover(from, walk[0].Source), Stopover(to, walk[^1].Target) },
            shape = walk.Select(stretch => stretch.Target).Prepend(walk[0].Source).Select(point => $"{Origin.Plus(point)}"),
            leg = new[] { new { length = (int)metres, travelTime = Seconds(metres), maneuver = Maneuvers(walk, russian) } },
            summary = new { distance = (int)metres, baseTime = Seconds(metres), travelTime = Seconds(metres) },
        };
        // The "s" format writes no zone, so the time is converted to UTC first and the Z added by
        // hand.
        var timestamp = context.Now.UtcDateTime.ToString("s", CultureInfo.InvariantCulture) + "Z";
        return http.ReplyJson(new
        {
            response = new { metaInfo = new { timestamp }, route = new[] { route }, language = russian ? "ru-ru" : "en-us" },
        });
    }

    /// <summary>
    /// Reads what follows the last "!", so "geo!59.5,30.2" and "59.5,30.2" are both accepted, while
    /// a third number is refused. The invariant culture keeps the point as decimal sign on any
    /// system, and NaN fails the range checks because comparing with it is false.
    /// </summary>
    private Vector2 Waypoint(HttpContext http, string name) =>
        http.Query(name).Split('!')[^1].Split(',') is [var north, var east]
        && double.TryParse(north, CultureInfo.InvariantCulture, out var latitude) && Math.Abs(latitude) <= 90
        && double.TryParse(east, CultureInfo.InvariantCulture, out var longitude) && Math.Abs(longitude) <= 180
            ? Origin.MetresTo(new Coordinates(latitude, longitude))
            : throw new ServiceException(InvalidInput, $"The parameter {name} is not \"geo!latitude,longitude\".");

    private object Stopover(Vector2 asked, Vector2 onStreet) =>
        new { originalPosition = Position(asked), mappedPosition = Position(onStreet), type = "stopOver" };

    private object Position(Vector2 point) =>
        new { latitude = Origin.Plus(point).Latitude, longitude = Origin.Plus(point).Longitude };

    /// <summary>One instruction for each street that the walk follows.</summary>
    private IEnumerable<object> Maneuvers(IReadOnlyList<Stretch> walk, bool russian)
    {
        // Neighbouring stretches of one street become one instruction, so streets A, A, B, A give
        // three. A run includes at least the stretch it starts from, which keeps the loop moving.
        for (var start = 0; start < walk.Count;)
        {
            var street = walk[start].Street;
            var run = walk.Skip(start).TakeWhile(stretch => stretch.Street == street).ToArray();
            // Each length is cut to whole metres, so the instructions may add up to less than the
            // total: two streets of 10.6 m say 10 each, while the route says 21.
            var length = (int)run.Sum(stretch => stretch.Segment.Length);
            var name = street.Name?.In(russian) ?? (russian ? "Дорожка" : "Footpath");
            var instruction = russian ? $"{name}: пройдите {length} м." : $"{name}: walk {length} m.";
            yield return new { position = Position(run[0].Source), instruction, length, travelTime = Seconds(length) };
            start += run.Length;
        }
    }

    /// <summary>
    /// Rounds down: 99 m give 79.2 and thus 79 seconds.
    /// </summary>
    private static int Seconds(float metres) => (int)(metres / WalkingSpeed);
}
