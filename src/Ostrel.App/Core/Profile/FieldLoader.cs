using System.Xml;

namespace Ostrel.App.Core;

public static class FieldLoader
{
    /// <summary>The field that a configuration element declares, or null when its type has no class.</summary>
    public static BaseField? LoadFromXML(XmlNode node)
    {
        var header = new BaseField();
        header.LoadFromXML(node);
        BaseField? field = header.type switch
        {
            FieldType.ftInt => new FieldInt(),
            FieldType.ftFloat => new FieldFloat(),
            FieldType.ftString => new FieldString(),
            FieldType.ftMultiSelect => new FieldMultiSelect(),
            _ => null,
        };
        field?.LoadFromXML(node);
        return field;
    }
}
