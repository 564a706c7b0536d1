using System.Xml;
using Ostrel.App.Core;

namespace Ostrel.App.Games;

/// <summary>A sphere as a document describes it.</summary>
public sealed class SphereConfig
{
    public int Id { get; private set; } = -1;

    public Gallery Gallery { get; } = new();

    public MultilangText Name { get; } = new();

    public MultilangText Comment { get; } = new();

    public string? Color { get; private set; }

    public int Size { get; private set; } = 1;

    /// <summary>The first of id, colour and size that cannot be read keeps its default, and so do those after it.</summary>
    public void LoadFromXML(XmlNode node)
    {
        if (node.Name != "Sphere")
            throw XmlReading.Invalid("Invalid XMLNode for Sphere. " + node.OuterXml);

        Gallery.LoadFromXML(node);
        Name.LoadFromXMLNode(node.Child("Name"));
        Comment.LoadFromXMLNode(node.Child("Comment"));
        if (XmlReading.OptionalInt(node.Attribute("id")) is not { } id)
            return;
        Id = id;
        if (node.Text("Color") is not { } color)
            return;
        Color = color;
        Size = XmlReading.OptionalInt(node.Text("Size")) ?? Size;
    }
}
