/*
 * Reads one rank of the scoring table from its Level node. The name and picture load first, and
 * their exceptions reach the caller; a bad number is only logged.
 */
using System.Xml;
using Ostrel.Platform.Scenes;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>A rank, held while the user's total lies between <see cref="Min"/> and <see cref="Max"/> inclusive.</summary>
public sealed class ScoringLevel
{
    public int Id { get; private set; } = -1;
    public int Min { get; private set; }
    public int Max { get; private set; }
    public MultilangText Name { get; } = new();
    public MultilangURL Image { get; } = new();

    public void LoadFromXML(XmlNode node)
    {
        if (node.Name != "Level")
            throw new FormatException("Wrong ScoringLevel node. " + node.OuterXml);

        Name.LoadFromXMLNode(node.Child("Name"));
        Image.LoadFromXML(node.Child("Image"));
        try
        {
            // The first bad number skips the rest: with an unreadable Min the Id is set, but Min
            // and Max both stay 0.
            Id = ParseInt(node.Attribute("id"));
            Min = ParseInt(node.Text("Min"));
            Max = ParseInt(node.Text("Max"));
        }
        catch (FormatException)
        {
            Log.Error("Can'n parse ScoringLevel Id/Min/Max. " + node.OuterXml);
        }
    }
}
