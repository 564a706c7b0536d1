/*
 * Produces repeatable damage: the random sequence comes from the seed alone, so equal seeds and
 * equal inputs give equal results. Attributes are struck first, then elements, and both passes
 * draw from the same sequence. The root element itself stays, though its attributes may be struck.
 */
using System.Xml.Linq;

namespace Ostrel.Journeys;

/// <summary>Spoils about one in thirty elements and attributes of a document, leaving it well-formed.</summary>
internal sealed class Mutator(int seed)
{
    private static readonly string[] Values = ["", "-1", "99999999999999999999", "NaN", "../../outside", "{0", "<b>"];

    private readonly Random random = new(seed);

    public string Mutate(string xml)
    {
        var document = XDocument.Parse(xml);
        // The list is completed before anything changes, as editing the tree while walking it
        // would upset the walk. A null value removes the attribute.
        foreach (var attribute in document.Descendants().Attributes().Where(_ => IsStruck()).ToList())
        {
            attribute.Parent!.SetAttributeValue(attribute.Name, random.Next(2) == 0 ? null : AnyValue());
        }

        foreach (var element in document.Root!.Descendants().Where(_ => IsStruck()).ToList())
        {
            // An element with children is always removed, because setting its value would replace
            // them with text.
            if (element.HasElements || random.Next(2) == 0)
                element.Remove();
            else
                element.Value = AnyValue();
        }

        return document.ToString();
    }

    private bool IsStruck() => random.Next(30) == 0;

    private string AnyValue() => Values[random.Next(Values.Length)];
}
