using System.Xml;

namespace Ostrel.App.Core;

/// <summary>A stop shown as a paged pop-up.</summary>
public sealed class PopupLocation : Location
{
    public List<LocationPopupPage> pages = [];

    public override bool LoadFromXML(XmlNode node)
    {
        if (!base.LoadFromXML(node))
            return false;

        foreach (var element in node.Children("PopupPages/Page"))
        {
            var page = new LocationPopupPage();
            page.LoadFromXML(element);
            pages.Add(page);
        }

        return true;
    }
}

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
