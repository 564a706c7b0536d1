/*
 * One instruction within a leg, likewise filled from JSON by parameter name.
 */
namespace Ostrel.Platform.Maps;

public sealed record RouteManeuver(string? Instruction, double Length, double TravelTime);
