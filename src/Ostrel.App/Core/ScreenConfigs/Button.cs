using System.Xml;

namespace Ostrel.App.Core;

/// <summary>A button as a document describes it: on a screen, a pop-up page or a pop-up step.</summary>
public sealed class Button : ScreenElement
{
    public bool enabled { get; set; } = true;

    public MultilangText Text { get; } = new();

    public AnimationJoint transitionType { get; set; } = AnimationJoint.normal;

    /// <summary>The tag of the screen that the button leads to; null when the document names none.</summary>
    public string? transitionScreen { get; set; } = "";

    public void LoadFromXMLNode(XmlNode node)
    {
        ReadTagAndVisibility(node, nameof(Button));
        enabled = ReadFlag(node, "enabled") ?? enabled;
        transitionScreen = node.Child("transition")?.InnerText;
        Text.LoadFromXMLNode(node);
    }
}
