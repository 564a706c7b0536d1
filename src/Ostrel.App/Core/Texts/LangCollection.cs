using System.Xml;

namespace Ostrel.App.Core;

/// <summary>Texts by tag and language. There is no fallback from one language to another.</summary>
public class LangCollection : ILang
{
    public const string UntaggedKey = "#MultiLang";

    public OrderedDictionary<string, Dictionary<string, TextItem>> Translator = [];

    /// <exception cref="KeyNotFoundException">The tag has no text in the interface language.</exception>
    public TextItem GetTerm(string tag) => Translator[tag][MainData.InterfaceLang];

    /// <summary>The tag's text in the interface language, for callers that can do without it.</summary>
    public TextItem? FindTerm(string tag) => Translator.GetValueOrDefault(tag)?.GetValueOrDefault(MainData.InterfaceLang);

    public void AddToDictionary(string? tag, string? lang, TextItem item)
    {
        if (string.IsNullOrEmpty(lang))
            throw XmlReading.Invalid("Can't add to TextItem.Translate empty lang.");

        var key = string.IsNullOrEmpty(tag) ? UntaggedKey : tag;
        Translator.TryAdd(key, []);
        Translator[key][lang] = item;
    }

    public OrderedDictionary<string, Dictionary<string, TextItem>> GetDictionary() => Translator;

    public virtual void LoadFromXMLNode(XmlNode? node)
    {
        foreach (var element in node?.Children("text") ?? [])
        {
            var defaultClass = MainData.config.RequiredSetting(MainConfigReader.DefaultClassKey);
            string[] classes = [defaultClass, .. element.Attribute("class")?.Split(' ') ?? []];
            AddToDictionary(element.Attribute("tag"), element.Attribute("lang"), new TextItem(element.InnerText, classes));
        }
    }
}
