/*
 * Picks the placement class from the node's type and returns it loaded, or null for a null node.
 */
using System.Xml;

namespace Ostrel.App.Core;

public static class LocationPropertyLoader
{
    /// <summary>Reads a placement into the class of its type.</summary>
    public static BaseLocationProperty? LoadFromXML(XmlNode? node)
    {
        if (node == null)
            return null;

        // The node is read twice: first into a plain object to learn its type, then in full by the
        // chosen class. A new type needs a case in the switch, or it ends in the FormatException.
        var plain = new BaseLocationProperty();
        plain.LoadFromXML(node);
        BaseLocationProperty placement = plain.type switch
        {
            LocationPropertyType.GPS => new GPSLocationProperty(),
            LocationPropertyType.Camera => new CameraLocationProperty(),
            LocationPropertyType.ImageLabel => new ImageLabelLocationProperty(),
            LocationPropertyType.Pinned => new PinnedLocationProperty(),
            _ => throw new FormatException($"Can't instantiate Core.ARScenarioManager.{plain.type}LocationProperty"),
        };
        placement.LoadFromXML(node);
        return placement;
    }
}
