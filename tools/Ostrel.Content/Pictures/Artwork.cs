/*
 * Makes drawings self-contained by copying the shared parts they refer to into a defs element of
 * their own. ReadParts indexes the parts once by id; Draw loads a drawing and caches the text that
 * Compose makes of it. Compose follows references from part to part and has Lit copy, and in the
 * evening dim, what it uses, so the loaded elements stay unchanged.
 */
using System.Text.RegularExpressions;
using Ostrel.App.Screens;

namespace Ostrel.Content;

/// <summary>The drawings of art/. Any of them may refer by id to the shared parts in art/parts/.</summary>
public sealed partial class Artwork(EditionSources sources)
{
    private const string Evening = "evening";

    // How much red, green and blue is left of a daytime colour after sunset.
    private static readonly double[] Dusk = [0.58, 0.53, 0.76];

    private readonly Dictionary<string, XElement> parts = ReadParts(sources);
    /// <summary>
    /// Keyed by name and variant. Draw writes to it without a lock, so callers draw one at a time
    /// and leave only the painting to parallel code.
    /// </summary>
    private readonly Dictionary<(string, string?), string> drawn = [];

    /// <summary>
    /// A drawing as a self-contained SVG text. In a variant, the part "X.VARIANT" stands in for the part "X"; in the
    /// evening, everything without such a stand-in is dimmed.
    /// </summary>
    public string Draw(string name, string? variant = null)
    {
        if (!drawn.TryGetValue((name, variant), out var text))
        {
            drawn[(name, variant)] = text = Compose(sources.Xml($"art/{name}.svg"), variant);
        }

        return text;
    }

    private static Dictionary<string, XElement> ReadParts(EditionSources sources)
    {
        var parts = new Dictionary<string, XElement>();
        foreach (var part in sources.Files("art/parts", "*.svg").SelectMany(file => sources.Xml(file).Elements()))
        {
            if (!parts.TryAdd(part.Required("id"), part))
            {
                throw new ContentException(part, $"There is already a part \"{part.Required("id")}\".");
            }
        }

        return parts;
    }

    private string Compose(XElement drawing, string? variant)
    {
        var definitions = new XElement(drawing.Name.Namespace + "defs");
        // Starts with the drawing's own ids, which need no shared part. Adding an id before
        // following it means that a part is copied once and that parts referring to each other do
        // not recurse forever.
        var known = drawing.Descendants().Select(element => element.Optional("id")).OfType<string>().ToHashSet();
        AddPartsOf(drawing);

        var result = Lit(drawing, variant);
        result.AddFirst(definitions);
        return result.ToString(SaveOptions.DisableFormatting);

        void AddPartsOf(XElement user)
        {
            foreach (var id in References(user).Where(known.Add))
            {
                var standIn = parts.GetValueOrDefault($"{id}.{variant}");
                var part = standIn ?? parts.GetValueOrDefault(id)
                    ?? throw new ContentException(user, $"There is no part \"{id}\".");
                var copy = Lit(part, standIn is null ? variant : null);
                copy.SetAttributeValue("id", id);
                definitions.Add(copy);
                AddPartsOf(part);
            }
        }
    }

    /// <summary>
    /// The reference must be the attribute's whole value, either href="#id" or url(#id). Comparing
    /// the local name covers xlink:href too.
    /// </summary>
    private static IEnumerable<string> References(XElement element) => element.DescendantsAndSelf().Attributes()
        .Select(attribute => attribute.Value switch
        {
            ['#', .. var id] when attribute.Name.LocalName == "href" => id,
            ['u', 'r', 'l', '(', '#', .. var id, ')'] => id,
            _ => null,
        })
        .OfType<string>();

    private static XElement Lit(XElement original, string? variant)
    {
        var copy = new XElement(original);
        if (variant == Evening)
        {
            foreach (var colour in copy.DescendantsAndSelf().Attributes().Where(attribute => Colour().IsMatch(attribute.Value)))
            {
                // Fractions are cut off: #FFFFFF becomes 147, 135 and 193, which is #9387C1.
                var channels = Convert.FromHexString(colour.Value[1..]).Select((level, index) => (byte)(level * Dusk[index]));
                colour.Value = "#" + Convert.ToHexString([.. channels]);
            }
        }

        return copy;
    }

    [GeneratedRegex("^#[0-9A-F]{6}$", RegexOptions.IgnoreCase)]
    private static partial Regex Colour();
}
