/*
 * A text field: setValue(null) leaves the value null, which getValue gives back as an empty
 * string.
 */
namespace Ostrel.App.Core;

public sealed class FieldString() : BaseField(FieldType.ftString)
{
    public string? value { get; set; } = "";

    public override string getValue() => value ?? "";

    public override void setValue(string? text) => value = text;
}
