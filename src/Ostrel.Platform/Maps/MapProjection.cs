using Mapsui;
using Mapsui.Projections;
using Ostrel.Platform.Devices;

namespace Ostrel.Platform.Maps;

/// <summary>What a view of some size shows of the web-mercator world. Its points run from the top left, y down.</summary>
internal sealed record MapProjection(GeoPoint Center, float Zoom, Vector2 Size)
{
    public const double MaxLatitude = 85;

    private const double WorldMetres = 40_075_016.686;

    /// <summary>The world's width at zoom 0: 256 points on a screen with four pixels to the point.</summary>
    private const double WorldPixels = 1024;

    private readonly (double X, double Y) middle = ToWorld(Center);

    /// <summary>World metres a pixel.</summary>
    public double Resolution { get; } = WorldMetres / WorldPixels / Math.Pow(2, Zoom);

    public MRect Extent => new(
        middle.X - Size.X / 2 * Resolution, middle.Y - Size.Y / 2 * Resolution,
        middle.X + Size.X / 2 * Resolution, middle.Y + Size.Y / 2 * Resolution);

    public Vector2 FromWorld(double x, double y) =>
        Size / 2 + new Vector2((float)((x - middle.X) / Resolution), (float)((middle.Y - y) / Resolution));

    public Vector2 FromGeo(GeoPoint point)
    {
        var (x, y) = ToWorld(point);
        return FromWorld(x, y);
    }

    public GeoPoint ToGeo(Vector2 point)
    {
        var offset = point - Size / 2;
        var (longitude, latitude) =
            SphericalMercator.ToLonLat(middle.X + offset.X * Resolution, middle.Y - offset.Y * Resolution);
        return new(GeoPoint.WrapLongitude(longitude), latitude);
    }

    private static (double X, double Y) ToWorld(GeoPoint point) =>
        SphericalMercator.FromLonLat(point.Longitude, Math.Clamp(point.Latitude, -MaxLatitude, MaxLatitude));
}
