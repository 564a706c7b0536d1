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
