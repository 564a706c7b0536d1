using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>Something the user can do at a step. The AR scene fires it by its tag, which sets the local weight.</summary>
public class ActionProperty
{
    public string tag = "";
    public int weight;

    public virtual void LoadFromXML(XmlNode? node)
    {
        node?.ExpectName("action");
        node?.Read("Can't parse ActionProperty tag/weight. ", null, () =>
        {
            weight = ParseInt(node.Attribute("weight"));
            tag = node.RequiredAttribute("tag");
        });
    }
}
