/*
 * Reads a sound's type and address from an "audio" node; a null node leaves the defaults in place.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>One sound of a step.</summary>
public class AudioProperty
{
    public AudioPropertyType type;
    public MultilangURL url = new();
    /// <summary>
    /// LoadFromXML does not set this.
    /// </summary>
    public float volume = 1;

    public virtual void LoadFromXML(XmlNode? node)
    {
        node?.ExpectName("audio");
        node?.Read("Can't parse AudioProperty type/url. ", null, () =>
        {
            type = ParseEnum<AudioPropertyType>(node.Attribute("type"));
            url.LoadFromXML(node);
        });
    }
}
