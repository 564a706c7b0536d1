using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

public class BaseLocation : LangCollection
{
    public LocationTypes locationType;

    /// <summary>Reads the element; false, after an error line, when a required part is missing.</summary>
    public virtual bool LoadFromXML(XmlNode node)
    {
        locationType = node.Text("LocationType") is { } name ? ParseEnum<LocationTypes>(name) : LocationTypes.CommonARScene;
        return true;
    }
}
