using System.Xml;

namespace Ostrel.App.Core;

/// <summary>One address in several languages, with a default for the languages it doesn't list.</summary>
public sealed class MultilangURL(string address = "")
{
    public const string DefaultKey = "@@";

    public Dictionary<string, string> Translator = new() { [DefaultKey] = address };

    public static implicit operator string(MultilangURL? value) => value?.ToString() ?? "";

    /// <summary>Reads the node's per-language children, the last of which is also the default, or else its own text.</summary>
    public void LoadFromXML(XmlNode? node, string childName = "url")
    {
        if (node == null)
            return;

        var children = node.Children(childName).ToList();
        foreach (var child in children)
            Translator[child.Attribute("lang") ?? DefaultKey] = child.InnerText.Trim();
        Translator[DefaultKey] = children.LastOrDefault(node).InnerText.Trim();
    }

    public override string ToString() => Translator.GetValueOrDefault(MainData.InterfaceLang) ?? Translator[DefaultKey];
}
