using System.Xml;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>Where the items come into being, in world metres, and how fast they orbit.</summary>
public sealed class SelectedItemConfig : IInline
{
    public float xMin, xMax, yMin, yMax, zMin, zMax;
    public float distToPlayer, distToOthers;
    public float speedMin, speedMax;

    /// <summary>Degrees a frame.</summary>
    public float forceMin, forceMax;

    public void LoadFromXML(XmlNode node)
    {
        if (node.Name != nameof(SelectedItemConfig))
            throw XmlReading.Invalid("Invalid XMLNode for SelectedItemConfig. " + node.OuterXml);

        // The elements are named as the fields are, and are read in their order.
        foreach (var member in DataMember.Of(typeof(SelectedItemConfig)))
        {
            member.Set!(this, XmlReading.OptionalFloat(node.Text(member.Name))
                ?? throw XmlReading.Invalid("Can't parse  SelectedItemConfig. " + node.OuterXml));
        }
    }
}
