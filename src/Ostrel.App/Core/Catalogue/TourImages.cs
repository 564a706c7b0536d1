using System.Xml;

namespace Ostrel.App.Core;

/// <summary>The pictures of a catalogue entry: on its card and above its overview.</summary>
public sealed class TourImages
{
    public MultilangURL Preview = new();
    public MultilangURL Header = new();

    public void LoadFromXML(XmlNode entry)
    {
        Preview.LoadFromXML(entry.Child("Images/Preview"));
        Header.LoadFromXML(entry.Child("Images/Header"));
    }
}
