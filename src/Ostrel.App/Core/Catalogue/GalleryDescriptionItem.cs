using System.Xml;

namespace Ostrel.App.Core;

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
