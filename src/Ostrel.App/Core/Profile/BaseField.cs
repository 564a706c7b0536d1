using System.Xml;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>A profile field that the edition declares and the user fills in.</summary>
public class BaseField(FieldType type = FieldType.ftUnknown)
{
    public string classname => GetType().Name;

    public int id { get; set; } = -1;

    public FieldType type { get; private set; } = type;

    /// <summary>The name that the screens find the field by.</summary>
    public MultilangText name { get; } = new();

    /// <summary>What the screens call the field; without a "Label" of its own, its name.</summary>
    public MultilangText label { get; } = new();

    public string Label => label.ToString() is { Length: > 0 } shown ? shown : name;

    public MultilangText units { get; } = new();

    public virtual string getValue() => "";

    /// <summary>Sets the value from its stored text; null empties the field.</summary>
    public virtual void setValue(string? text)
    {
    }

    public virtual bool LoadFromXML(XmlNode node)
    {
        try
        {
            type = XmlReading.ParseEnum<FieldType>(node.RequiredAttribute("type"));
            id = XmlReading.ParseInt(node.RequiredAttribute("id"));
            name.LoadFromXMLNode(node.Child("Name"));
            units.LoadFromXMLNode(node.Child("Units"));
            label.LoadFromXMLNode(node.Child("Label"));
            return true;
        }
        catch (Exception)
        {
            Log.Error("Can't parse Field. " + node.OuterXml);
            return false;
        }
    }
}
