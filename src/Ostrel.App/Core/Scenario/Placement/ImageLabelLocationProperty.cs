using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>Content that stands on a tracked picture of the given size.</summary>
public sealed class ImageLabelLocationProperty : BaseLocationProperty
{
    // Fixed name (docs/fixed-names.md), kept as written: the log line, two blanks and all, that support reads.
    private const string Failure = "Invalid  LocationProperty";

    public string url = "";
    public float width = -1;
    public float height = -1;

    public override void LoadFromXML(XmlNode node)
    {
        base.LoadFromXML(node);
        ExpectType(node, LocationPropertyType.ImageLabel, Failure);
        node.Read("Can't parse url/width/height value. ", Failure, () =>
        {
            url = node.RequiredText("url");
            width = ParseSize(node.Text("width"));
            height = ParseSize(node.Text("height"));
        });
    }

    // Documents give these sizes with either decimal mark.
    private static float ParseSize(string? text) => ParseFloat(text?.Replace(',', '.'));
}
