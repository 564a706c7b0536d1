using System.Xml;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static class LocationLoader
{
    /// <summary>Reads a stop into the class of its kind. An incomplete stop is still returned, so that positions hold.</summary>
    public static Location? LoadFromXML(XmlNode node)
    {
        var plain = new BaseLocation();
        plain.LoadFromXML(node);
        Location? location = plain.locationType switch
        {
            LocationTypes.CommonARScene or LocationTypes.WALLDao => new Location(),
            LocationTypes.DrawPoints => new DrawPointsLocation(),
            LocationTypes.LocationList => new LocationListLocation(),
            LocationTypes.Popup => new PopupLocation(),
            _ => null,
        };

        if (location == null)
            Log.Error($"Can't instantiate Ostrel.{plain.locationType}Location");
        location?.LoadFromXML(node);
        return location;
    }
}
