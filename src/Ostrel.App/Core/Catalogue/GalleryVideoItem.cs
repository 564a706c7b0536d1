/*
 * Adds the film's address to the picture, loaded while the base constructor runs.
 */
using System.Xml;

namespace Ostrel.App.Core;

public sealed class GalleryVideoItem(XmlNode node) : GalleryImageItem(node)
{
    public MultilangURL Video = new();

    public override void LoadFromXML(XmlNode node)
    {
        base.LoadFromXML(node);
        Video.LoadFromXML(node.Child("Video"));
    }
}
