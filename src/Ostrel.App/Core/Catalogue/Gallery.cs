/*
 * Collects an entry's gallery items, each in the class that its type calls for.
 */
using System.Xml;

namespace Ostrel.App.Core;

public sealed class Gallery
{
    public List<GalleryItem> Items = [];

    public void LoadFromXML(XmlNode entry) => Items.AddRange(entry.Children("Gallery/Item").Select(ReadItem));

    private static GalleryItem ReadItem(XmlNode node)
    {
        // This first read only finds the type; the matching class then reads the node again.
        var plain = new GalleryItem(node);
        return plain.Type switch
        {
            GalleryItemType.Image => new GalleryImageItem(node),
            GalleryItemType.Video => new GalleryVideoItem(node),
            _ => plain,
        };
    }
}
