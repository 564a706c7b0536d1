using System.Xml;

namespace Ostrel.App.Core;

/// <summary>Content placed relative to where the camera is when its step begins.</summary>
public sealed class CameraLocationProperty : BaseLocationProperty
{
    public override void LoadFromXML(XmlNode node)
    {
        base.LoadFromXML(node);
        ExpectType(node, LocationPropertyType.Camera);
    }
}
