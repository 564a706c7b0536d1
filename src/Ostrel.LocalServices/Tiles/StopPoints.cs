using System.IO.Compression;
using System.Numerics;
using System.Xml.Linq;
using Ostrel.LocalServices.Town;

namespace Ostrel.LocalServices.Tiles;

/// <summary>Where the tours' stops lie on the town's map, read from the archive of stop lists that the app downloads.</summary>
internal static class StopPoints
{
    /// <summary>
    /// Metres east and north of the town's origin. A tour with a map of its own has no stops on the town's; a missing or
    /// unreadable archive gives none.
    /// </summary>
    public static Vector2[] Read(string archive, Coordinates origin)
    {
        try
        {
            using var zip = ZipFile.OpenRead(archive);
            return [.. zip.Entries.Where(entry => entry.Name == "Tour.xml").SelectMany(entry => Of(entry, origin))];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or System.Xml.XmlException)
        {
            return [];
        }
    }

    private static IEnumerable<Vector2> Of(ZipArchiveEntry entry, Coordinates origin)
    {
        using var stream = entry.Open();
        var document = XDocument.Load(stream);
        if ((string?)document.Root?.Element("Map")?.Attribute("custom") == "true")
        {
            return [];
        }

        return [.. document.Descendants("Location")
            .Select(stop => (Latitude: Number(stop.Element("Latitude")), Longitude: Number(stop.Element("Longitude"))))
            .Where(stop => stop.Latitude is not null && stop.Longitude is not null)
            .Select(stop => origin.MetresTo(new Coordinates(stop.Latitude!.Value, stop.Longitude!.Value)))];
    }

    private static double? Number(XElement? element) =>
        double.TryParse(element?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;
}
