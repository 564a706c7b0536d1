/*
 * A profile field whose value is a set of choices from the variants that the configuration
 * declares. LoadFromXML fills the variants, while getValue and setValue turn the chosen ones into
 * JSON text and back. Choices read back are new objects, so they are matched to the variants by id
 * alone.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using System.Xml;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public sealed class FieldMultiSelect() : BaseField(FieldType.ftMultiSelect)
{
    /// <summary>
    /// The converter stores a variant's text as one plain string, as in [{"id":3,"value":"Art"}];
    /// the encoder leaves letters such as Cyrillic readable instead of escaping them.
    /// </summary>
    private static readonly JsonSerializerOptions StoredForm = new()
    {
        Converters = { new MultilangTextConverter() },
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    /// <summary>The variants that the user has chosen.</summary>
    public List<MultiSelectVariant> value { get; set; } = [];

    public List<MultiSelectVariant> variants { get; } = [];

    public bool IsChosen(MultiSelectVariant variant) => value.Exists(chosen => chosen.id == variant.id);

    public override string getValue() => JsonSerializer.Serialize(value, StoredForm);

    public override void setValue(string? text)
    {
        try
        {
            var chosen = string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<MultiSelectVariant?[]>(text, StoredForm);
            // Null or empty text and a JSON null all give an empty list, and null entries are
            // dropped. Unreadable JSON throws before this assignment, so the former choice stays.
            value = [.. chosen?.OfType<MultiSelectVariant>() ?? []];
        }
        catch (JsonException)
        {
            Log.Warning($"The stored choice of profile field {id} is unreadable and is ignored.");
        }
    }

    public override bool LoadFromXML(XmlNode node)
    {
        if (!base.LoadFromXML(node))
        {
            return false;
        }

        // Variants without a readable id are left out. The rest are appended, so a second load
        // would add them again.
        variants.AddRange(node.Children("Variants/Variant").Select(ReadVariant).OfType<MultiSelectVariant>());
        return true;
    }

    private static MultiSelectVariant? ReadVariant(XmlNode node)
    {
        try
        {
            var variant = new MultiSelectVariant { id = XmlReading.ParseInt(node.RequiredAttribute("id")) };
            variant.value.LoadFromXMLNode(node);
            return variant;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
