using System.Xml;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>One screen's title, texts, buttons and styled items.</summary>
public sealed class ScreenConfig() : ScreenElement
{
    public ScreenConfig(ScreenConfig source) : this() => Merge(source);

    public MultilangText name { get; } = new();

    public LangCollection Texts { get; set; } = new();

    public OrderedDictionary<string, Button> Buttons { get; set; } = [];

    public OrderedDictionary<string, Item> Items { get; set; } = [];

    /// <summary>Reads a screen. An error in one of its sections is logged and costs only the rest of that section.</summary>
    public void LoadFormXMLNode(XmlNode node)
    {
        ReadTagAndVisibility(node, "Screen");
        if (!visible)
        {
            return;
        }

        ReadSection(node, "Name", name.LoadFromXMLNode);
        ReadSection(node, "Texts", Texts.LoadFromXMLNode);
        ReadSection(node, "Buttons", ReadButtons);
        ReadSection(node, "Items", ReadItems);
    }

    /// <summary>
    /// A term in the interface language. One that the edition gives only in other languages is shown in the edition's
    /// first language (or, failing that, in the first it has), since a blank would hide the control it names.
    /// </summary>
    public TextItem? TermOf(string termTag)
    {
        if (Texts.Translator.GetValueOrDefault(termTag) is not { Count: > 0 } byLanguage)
            return null;
        return byLanguage.GetValueOrDefault(MainData.InterfaceLang)
            ?? (MainData.Langs.FirstOrDefault()?.Id is { } first ? byLanguage.GetValueOrDefault(first) : null)
            ?? byLanguage.Values.First();
    }

    /// <summary>
    /// The terms that lack a text in one of these languages, the first of them, with the language that the lookup shows
    /// instead.
    /// </summary>
    public IEnumerable<(string Term, string Missing, string ShownIn)> MissingTerms(IReadOnlyList<string> languages) =>
        from entry in Texts.Translator
        where entry.Key != LangCollection.UntaggedKey && entry.Value.Count > 0
        let missing = languages.FirstOrDefault(language => !entry.Value.ContainsKey(language))
        where missing is not null
        select (entry.Key, missing, entry.Value.ContainsKey(languages[0]) ? languages[0] : entry.Value.Keys.First());

    /// <summary>Overlays <paramref name="source"/>; an entry that both have is replaced with all its languages.</summary>
    public void Merge(ScreenConfig source)
    {
        visible = source.visible;
        tag = source.tag;
        Overlay(name.Translator, source.name.Translator);
        Overlay(Texts.Translator, source.Texts.Translator);
        Overlay(Buttons, source.Buttons);
        Overlay(Items, source.Items);
    }

    private static void Overlay<T>(IDictionary<string, T> target, IDictionary<string, T> source)
    {
        foreach (var (key, value) in source)
        {
            target[key] = value;
        }
    }

    private void ReadSection(XmlNode screen, string section, Action<XmlNode> read)
    {
        try
        {
            if (screen.Child(section) is { } node)
            {
                read(node);
            }
        }
        catch (Exception)
        {
            Log.Error($"Error parsing {section} for screen {tag}");
        }
    }

    private void ReadButtons(XmlNode section)
    {
        foreach (var node in section.Children("button"))
        {
            var button = new Button();
            button.LoadFromXMLNode(node);
            Buttons[button.tag] = button;
        }
    }

    private void ReadItems(XmlNode section)
    {
        foreach (var node in section.Children("item"))
        {
            var item = new Item();
            item.LoadFromXMLNode(node);
            Items[item.tag] = item;
        }
    }
}
