using System.Xml;

namespace Ostrel.App.Core;

/// <summary>A link that a stop offers, and the caption of the button that opens it.</summary>
public sealed class CustomLocation
{
    public MultilangURL url = new();
    public MultilangText buttonText = new();

    internal static CustomLocation? Read(XmlNode? node)
    {
        if (node == null)
            return null;

        try
        {
            var link = new CustomLocation();
            link.buttonText.LoadFromXMLNode(node.Child("ButtonText"));
            link.url.LoadFromXML(node.Child("URL"));
            return link;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
