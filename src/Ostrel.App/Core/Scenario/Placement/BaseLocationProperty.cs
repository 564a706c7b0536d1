/*
 * Reads the part that placement types share: type, reference for the angles, angles and distance.
 * Subclasses override LoadFromXML, call this one first, and then check the type with ExpectType
 * before they read more.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>Where a step's content stands in the camera view: angles in degrees, distance in metres.</summary>
public class BaseLocationProperty
{
    protected const string WrongType = "Invalid  LocationProperty type";

    public LocationPropertyType type;
    public NormalType normalType;
    public float xAngle;
    public float yAngle;
    public float distance;

    public virtual void LoadFromXML(XmlNode node)
    {
        node.ExpectName("location");
        node.Read("Can't parse LocationProperty type/normalType. ", null, () =>
        {
            var name = node.Attribute("type");
            // "Front" is accepted as another name for Camera; other names must match the
            // enumeration.
            type = name == "Front" ? LocationPropertyType.Camera : ParseEnum<LocationPropertyType>(name);
            normalType = ParseEnum<NormalType>(node.Attribute("normalType"));
        });
        // A separate read, so that a failure here is reported with its own message.
        node.Read("Can't parse LocationProperty xAngle/yAngle/distance. ", null, () =>
        {
            xAngle = ParseFloat(node.Text("xAngle"));
            yAngle = ParseFloat(node.Text("yAngle"));
            distance = ParseFloat(node.Text("distance"));
        });
    }

    /// <summary>
    /// Call it after the base LoadFromXML: until then type is still Unknown and the check would
    /// fail.
    /// </summary>
    protected void ExpectType(XmlNode node, LocationPropertyType expected, string message = WrongType)
    {
        if (type != expected)
            throw Invalid($"{WrongType}. Expected type {expected}.{node.OuterXml}", message);
    }
}
