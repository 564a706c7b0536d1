using System.Xml;

namespace Ostrel.App.Core;

/// <summary>What a screen, its buttons and its items have in common in the screens configuration.</summary>
public abstract class ScreenElement
{
    public string tag { get; set; } = "";

    public bool visible { get; set; } = true;

    protected void ReadTagAndVisibility(XmlNode node, string kind)
    {
        tag = node.Attribute("tag") is { Length: > 0 } text
            ? text
            : throw XmlReading.Invalid($"Can't add {kind} with empty tag.");
        visible = ReadFlag(node, "visible") ?? visible;
    }

    protected static bool? ReadFlag(XmlNode node, string name) =>
        node.Attribute(name) is { Length: > 0 } text ? XmlReading.ParseBool(text) : null;
}
