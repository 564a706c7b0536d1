using System.Xml;

namespace Ostrel.App.Core;

/// <summary>An entry of the main configuration that is shown as a picture with a name and a description.</summary>
public abstract class IllustratedEntry(string kind)
{
    public string Id { get; private set; } = "";

    public string Image { get; private set; } = "";

    public MultilangText Name { get; } = new();

    public MultilangText Description { get; } = new();

    public void LoadFromXML(XmlNode node)
    {
        if (node.Attribute("id") is not { } id || node.Child("image") is not { } image)
        {
            throw XmlReading.Invalid($"Cant' parse {kind} id/image", XmlReading.InvalidNode);
        }

        Id = id;
        Image = image.InnerText;
        Name.LoadFromXMLNode(node.Child("Name"));
        Description.LoadFromXMLNode(node.Child("Description"));
    }
}
