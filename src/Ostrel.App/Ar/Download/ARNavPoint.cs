/*
 * Holds the latitude and longitude from which GenerateNavHotspots places one marker.
 */
namespace Ostrel.App.Ar;

public sealed record ARNavPoint(double lat1, double lon1);
