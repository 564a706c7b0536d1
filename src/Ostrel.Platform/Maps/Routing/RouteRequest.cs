/*
 * Builds the routing query from the request's values and sends it as a GET with a ten-second
 * limit.
 */
using System.Globalization;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;

namespace Ostrel.Platform.Maps;

/// <summary>Asks for the one fastest route, regardless of traffic, with plain-text instructions.</summary>
public sealed record RouteRequest(
    string AppId, string AppCode, IReadOnlyList<GeoPoint> Waypoints, TransportMode Mode, string Language)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Lowercases the first letter of the enum name, so PublicTransport becomes publicTransport.
    /// CarHov is spelled out because that rule would give carHov.
    /// </summary>
    private string ModeName => Mode == TransportMode.CarHov ? "carHOV" : char.ToLowerInvariant($"{Mode}"[0]) + $"{Mode}"[1..];

    /// <summary>
    /// Waypoints are numbered from zero in travel order. The invariant culture keeps a decimal
    /// point, as a comma already parts latitude from longitude:
    /// waypoint0=geo!52.5000000,13.4000000.
    /// </summary>
    internal string Query => string.Join('&', (string[])
    [
        $"app_id={Uri.EscapeDataString(AppId)}",
        $"app_code={Uri.EscapeDataString(AppCode)}",
        .. Waypoints.Select((point, index) =>
            string.Create(CultureInfo.InvariantCulture, $"waypoint{index}=geo!{point.Latitude:F7},{point.Longitude:F7}")),
        $"mode=fastest;{ModeName}",
        $"language={Uri.EscapeDataString(Language)}",
        "instructionFormat=text",
        "routeAttributes=waypoints,summary,shape,legs",
        "alternatives=0",
    ]);

    internal Task<HttpReply> Send() => Http.Get($"{MapSettings.RoutingUrl}?{Query}", Patience);
}
