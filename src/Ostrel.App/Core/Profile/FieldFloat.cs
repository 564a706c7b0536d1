/*
 * A fractional number field, whose text may hold a sign, a decimal point and an exponent: "1.5e3"
 * gives 1500.
 */
namespace Ostrel.App.Core;

public sealed class FieldFloat() : NumberField<float>(FieldType.ftFloat, NumberStyles.Float);
