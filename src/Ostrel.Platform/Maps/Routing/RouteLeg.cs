/*
 * One leg of a route, deserialized directly, so parameter names must match the JSON keys.
 */
namespace Ostrel.Platform.Maps;

public sealed record RouteLeg(double Length, double TravelTime, IReadOnlyList<RouteManeuver>? Maneuver);
