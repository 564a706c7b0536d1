using System.Xml;

namespace Ostrel.App.Core;

public sealed class LocationPopupPage
{
    public MultilangText Name = new();
    public MultilangURL Image = new();
    public MultilangText Description = new();
    public Button button = new();

    public void LoadFromXML(XmlNode node)
    {
        Name.LoadFromXMLNode(node.Child("Name"));
        Image.LoadFromXML(node.Child("Image"));
        Description.LoadFromXMLNode(node.Child("Description"));
        button.LoadFromXMLNode(node.Child("Button") ?? throw new FormatException("A pop-up page has no <Button>."));
    }
}
