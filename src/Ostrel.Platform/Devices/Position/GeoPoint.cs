using System.Globalization;

namespace Ostrel.Platform.Devices;

/// <summary>A place on Earth, in degrees. As a vector, x is the longitude and y the latitude.</summary>
public readonly record struct GeoPoint(double Longitude, double Latitude)
{
    private const double EarthRadius = 6_371_000;
    private const double MetresPerDegree = EarthRadius * Math.PI / 180;

    public static implicit operator GeoPoint(Vector2 point) => new(point.X, point.Y);

    public Vector2 ToVector() => new((float)Longitude, (float)Latitude);

    /// <summary>Metres east (x) and north (y) from here to <paramref name="other"/>; exact enough across a city.</summary>
    public Vector2 OffsetTo(GeoPoint other) => new(
        (float)(WrapLongitude(other.Longitude - Longitude) * MetresPerDegreeEast((Latitude + other.Latitude) / 2)),
        (float)((other.Latitude - Latitude) * MetresPerDegree));

    /// <summary>The point that lies the given metres east (x) and north (y) of this one.</summary>
    public GeoPoint Moved(Vector2 metres)
    {
        var latitude = Math.Clamp(Latitude + metres.Y / MetresPerDegree, -89.9, 89.9);
        return new(WrapLongitude(Longitude + metres.X / MetresPerDegreeEast((Latitude + latitude) / 2)), latitude);
    }

    /// <summary>The great-circle distance in metres.</summary>
    public double MetresTo(GeoPoint other)
    {
        var north = Math.Sin(double.DegreesToRadians(other.Latitude - Latitude) / 2);
        var east = Math.Sin(double.DegreesToRadians(other.Longitude - Longitude) / 2);
        var narrowing = Math.Cos(double.DegreesToRadians(Latitude)) * Math.Cos(double.DegreesToRadians(other.Latitude));
        return 2 * EarthRadius * Math.Asin(Math.Min(1, Math.Sqrt(north * north + narrowing * east * east)));
    }

    /// <summary>The east-west (x) and north-south (y) distances in kilometres, neither negative.</summary>
    public Vector2 KilometresApart(GeoPoint other) => Vector2.Abs(OffsetTo(other)) / 1000;

    /// <summary>Degrees clockwise from north, 0 to 360.</summary>
    public float BearingTo(GeoPoint other)
    {
        var offset = OffsetTo(other);
        return (float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Y)) + 360) % 360;
    }

    /// <summary>Reads "latitude, longitude", the order in which people write and maps copy a position.</summary>
    public static bool TryParse(string? text, out GeoPoint point)
    {
        point = default;
        var parts = (text ?? "").Split([',', ';', ' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2 || !TryDegrees(parts[0], 90, out var latitude) || !TryDegrees(parts[1], 180, out var longitude))
        {
            return false;
        }

        point = new(longitude, latitude);
        return true;
    }

    /// <summary>"latitude, longitude", as <see cref="TryParse"/> reads it.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Latitude:F6}, {Longitude:F6}");

    internal static double WrapLongitude(double degrees) => Math.IEEERemainder(degrees, 360);

    private static double MetresPerDegreeEast(double latitude) => MetresPerDegree * Math.Cos(double.DegreesToRadians(latitude));

    private static bool TryDegrees(string text, double limit, out double degrees) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out degrees) && Math.Abs(degrees) <= limit;
}
