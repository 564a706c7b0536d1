/*
 * Holds a stop's collectable: its image, its prefab name, and names and descriptions by language.
 * Location creates it with the stop's Id and later hands LoadFromXML the Artifact element. Texts
 * are looked up by MainData.InterfaceLang at every read, so they follow a change of language
 * without reloading.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>The collectable of a stop.</summary>
public sealed class Artifact
{
    private readonly Dictionary<string, string> names = [];
    private readonly Dictionary<string, string> descriptions = [];

    public string Id = "";
    public MultilangURL artifactImage = new("ArtifactCard.png");
    public string PrefabName = "";

    public int id => OptionalInt(Id) ?? -1;
    /// <summary>
    /// Throws when the interface language has no entry, where NameText gives an empty text.
    /// </summary>
    public string Name => names[MainData.InterfaceLang];
    public string Description => descriptions[MainData.InterfaceLang];

    /// <summary>Empty where the document has none in the interface language.</summary>
    public string NameText => names.GetValueOrDefault(MainData.InterfaceLang, "");
    public string DescriptionText => descriptions.GetValueOrDefault(MainData.InterfaceLang, "");

    public void AddName(string lang, string text) => names.Add(lang, text);

    public void AddDescription(string lang, string text) => descriptions.Add(lang, text);

    internal void LoadFromXML(XmlNode? node)
    {
        if (node == null)
            return;

        try
        {
            // The order decides what survives a failure: a second Name with the same lang ends the
            // reading, so descriptions and PrefabName stay unread.
            artifactImage.LoadFromXML(node.Child("Image"));
            foreach (var name in node.Children("Name"))
                AddName(name.RequiredAttribute("lang"), name.InnerText);
            foreach (var description in node.Children("Description"))
                AddDescription(description.RequiredAttribute("lang"), description.InnerText);
            PrefabName = node.Text("PrefabName") ?? "";
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            // A missing or repeated language: the stop keeps as much of its artefact as was read.
        }
    }
}
