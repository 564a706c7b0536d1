/*
 * Shared base of the whole and fractional number fields: it turns the value into
 * culture-independent text and back, and reads the bounds from the configuration.
 */
using System.Xml;

namespace Ostrel.App.Core;

/// <summary>A number with bounds. The bounds are for the forms to check; -1 stands for no value.</summary>
public abstract class NumberField<T>(FieldType type, NumberStyles style) : BaseField(type)
    where T : struct, INumber<T>, IMinMaxValue<T>
{
    public T value { get; set; } = -T.One;

    public T minValue { get; private set; } = T.MinValue;

    public T maxValue { get; private set; } = T.MaxValue;

    public override string getValue() => value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// Text that does not parse, null included, gives -1: in a whole number field "42" gives 42,
    /// while "abc" and the too large "3000000000" give -1. The bounds are not applied.
    /// </summary>
    public override void setValue(string? text) =>
        value = T.TryParse(StringEmailCheck.AsciiDigits(text ?? ""), style, CultureInfo.InvariantCulture, out var number) ? number : -T.One;

    public override bool LoadFromXML(XmlNode node)
    {
        if (!base.LoadFromXML(node))
        {
            return false;
        }

        // Parsed outside the base's try, so a malformed bound throws to the caller instead of
        // giving false.
        minValue = T.Parse(node.RequiredAttribute("minValue"), style, CultureInfo.InvariantCulture);
        maxValue = T.Parse(node.RequiredAttribute("maxValue"), style, CultureInfo.InvariantCulture);
        return true;
    }
}
