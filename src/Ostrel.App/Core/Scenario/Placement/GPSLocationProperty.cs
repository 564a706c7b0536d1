/*
 * Extends the shared placement with a latitude and longitude, read only after the type is
 * confirmed as GPS.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>Content that stands at a place on the map.</summary>
public sealed class GPSLocationProperty : BaseLocationProperty
{
    /// <summary>
    /// Holds -1 until loaded, which is also a real coordinate.
    /// </summary>
    public float lat = -1;
    public float lon = -1;

    public override void LoadFromXML(XmlNode node)
    {
        base.LoadFromXML(node);
        ExpectType(node, LocationPropertyType.GPS);
        node.Read("Can't parse lat/lon coordinates. ", WrongType, () =>
        {
            lat = ParseFloat(node.Text("lat"));
            lon = ParseFloat(node.Text("lon"));
        });
    }
}
