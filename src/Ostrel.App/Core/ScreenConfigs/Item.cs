/*
 * Reads a tag, two flags and style classes from an element; an absent or empty flag stays true.
 */
using System.Xml;

namespace Ostrel.App.Core;

/// <summary>A styled element of a screen.</summary>
public sealed class Item : ScreenElement
{
    public bool enabled { get; set; } = true;

    public List<string> classes { get; } = [];

    public void LoadFromXMLNode(XmlNode node)
    {
        ReadTagAndVisibility(node, nameof(Item));
        enabled = ReadFlag(node, "enabled") ?? enabled;
        // "a b" adds two classes; no attribute adds none.
        classes.AddRange(node.Attribute("class")?.Split(' ') ?? []);
    }
}
