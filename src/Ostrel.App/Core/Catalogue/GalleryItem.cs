using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

public enum GalleryItemType { Unknown, Image, Video }

public class GalleryItem
{
    public GalleryItemType Type;

    public GalleryItem(XmlNode node) => LoadFromXML(node);

    public virtual void LoadFromXML(XmlNode node) => Type = OptionalEnum<GalleryItemType>(node.Attribute("type")) ?? Type;
}

public class GalleryDescriptionItem(XmlNode node) : GalleryItem(node)
{
    public MultilangText Description = new();

    public override void LoadFromXML(XmlNode node)
    {
        base.LoadFromXML(node);
        try
        {
            Description.LoadFromXMLNode(node.Child("Description"));
        }
        catch (FormatException)
        {
            // Logged by the text reader. A broken caption must not cost the catalogue.
        }
    }
}

public class GalleryImageItem(XmlNode node) : GalleryDescriptionItem(node)
{
    /// <summary>The picture; for a video, the one shown before it plays.</summary>
    public MultilangURL Value = new();

    public override void LoadFromXML(XmlNode node)
    {
        base.LoadFromXML(node);
        Value.LoadFromXML(node.Child("Value"));
    }
}

public sealed class GalleryVideoItem(XmlNode node) : GalleryImageItem(node)
{
    public MultilangURL Video = new();

    public override void LoadFromXML(XmlNode node)
    {
        base.LoadFromXML(node);
        Video.LoadFromXML(node.Child("Video"));
    }
}
