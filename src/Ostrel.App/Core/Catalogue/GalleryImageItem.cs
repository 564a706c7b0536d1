using System.Xml;

namespace Ostrel.App.Core;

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
