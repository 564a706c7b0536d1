using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>One floor or sheet of a tour's map: where its view starts and how far it may go.</summary>
public sealed class MapLevel
{
    public float lat;
    public float lon;

    /// <summary>Where the view opens: longitude as x, latitude as y.</summary>
    public Vector2 MapPosition;

    public float zoom = 1;
    public float maxZoom = 20;
    public float minLat = -90;
    public float minLon = -180;
    public float maxLat = 90;
    public float maxLon = 180;
    public int id = -1;

    public void LoadFromXML(XmlNode? node)
    {
        if (node == null)
            return;

        node.ExpectName("Level", "Invalid node for Level. ");
        node.Read("Error parsing Level node. ", InvalidNode, () =>
        {
            id = ParseInt(node.Attribute("id"));
            minLat = Bound("minLat", minLat);
            maxLat = Bound("maxLat", maxLat);
            minLon = Bound("minLon", minLon);
            maxLon = Bound("maxLon", maxLon);
            lat = ParseFloat(node.Text("lat"));
            lon = ParseFloat(node.Text("lon"));
            zoom = ParseFloat(node.Text("zoom"));
            maxZoom = ParseFloat(node.Text("maxZoom"));
            MapPosition = new Vector2(lon, lat);
        });

        float Bound(string name, float fallback) => node.Attribute(name) is { } text ? ParseFloat(text) : fallback;
    }
}
