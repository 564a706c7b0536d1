/*
 * Converts between latitude and longitude in degrees and metre offsets east and north, treating
 * the ground as flat around the starting point.
 */
using System.Numerics;

namespace Ostrel.LocalServices.Town;

internal readonly record struct Coordinates(double Latitude, double Longitude)
{
    private const double MetresPerDegreeNorth = 111_195;

    /// <summary>
    /// A degree of longitude shrinks with the cosine of the latitude: at 60 degrees it is half of
    /// 111,195, about 55,598 metres.
    /// </summary>
    internal double MetresPerDegreeEast => MetresPerDegreeNorth * Math.Cos(double.DegreesToRadians(Latitude));

    /// <summary>
    /// Seven decimals keep the result to about a centimetre, since 0.0000001 of a degree north is
    /// 0.011 metres.
    /// </summary>
    public Coordinates Plus(Vector2 metres) => new(
        Math.Round(Latitude + metres.Y / MetresPerDegreeNorth, 7), Math.Round(Longitude + metres.X / MetresPerDegreeEast, 7));

    public Vector2 MetresTo(Coordinates other) => new(
        (float)((other.Longitude - Longitude) * MetresPerDegreeEast),
        (float)((other.Latitude - Latitude) * MetresPerDegreeNorth));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Latitude},{Longitude}");
}
