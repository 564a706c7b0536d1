/*
 * Turns the routing service's JSON into routes. Parse reads the text into private wire records
 * whose parts may all be missing, then ToRoute and ToPoint convert them and throw JsonException
 * where a needed part is absent, which Parse catches to answer null.
 */
using System.Text.Json;
using Ostrel.Platform.Devices;

namespace Ostrel.Platform.Maps;

/// <summary>The routing service's answer.</summary>
public sealed record RouteReply(string Timestamp, IReadOnlyList<Route> Routes)
{
    /// <summary>None for a text that is not a whole, well-formed answer.</summary>
    public static RouteReply? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Envelope>(text, JsonSerializerOptions.Web)?.Response is { } body
                ? new RouteReply(body.MetaInfo?.Timestamp ?? "", [.. (body.Route ?? []).Select(ToRoute)])
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Shape and legs may be missing and become empty; the summary may not.
    /// </summary>
    private static Route ToRoute(WireRoute? route) => route?.Summary is { } summary
        ? new Route([.. (route.Shape ?? []).Select(ToPoint)], summary.Distance, summary.BaseTime, route.Leg ?? [])
        : throw new JsonException("A route has no summary.");

    private static GeoPoint ToPoint(string? text) =>
        GeoPoint.TryParse(text, out var point) ? point : throw new JsonException("A shape point is no position.");

    private sealed record Envelope(Body? Response);

    private sealed record Body(Stamp? MetaInfo, WireRoute?[]? Route);

    private sealed record Stamp(string? Timestamp);

    private sealed record WireRoute(string?[]? Shape, Totals? Summary, RouteLeg[]? Leg);

    private sealed record Totals(double Distance, double BaseTime);
}
