/*
 * Reads an item's type, while subclasses extend the virtual load that the constructor starts.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

public class GalleryItem
{
    public GalleryItemType Type;

    public GalleryItem(XmlNode node) => LoadFromXML(node);

    public virtual void LoadFromXML(XmlNode node) => Type = OptionalEnum<GalleryItemType>(node.Attribute("type")) ?? Type;
}
