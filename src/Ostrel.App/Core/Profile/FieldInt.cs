/*
 * A whole number field; text with a fraction, such as "1.5", does not parse and gives -1.
 */
namespace Ostrel.App.Core;

public sealed class FieldInt() : NumberField<int>(FieldType.ftInt, NumberStyles.Integer);
