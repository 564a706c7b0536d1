/*
 * Holds one immutable latitude and longitude pair, compared by value.
 */
namespace Ostrel.App.Tours;

public sealed record ARNavPoint(double lat1, double lon1);
