namespace Ostrel.App.Core;

/// <summary>Numbers as the interface language writes them: Russian puts a comma before the fraction.</summary>
public static class InterfaceNumbers
{
    private static readonly NumberFormatInfo Russian = new() { NumberDecimalSeparator = "," };

    public static NumberFormatInfo Format => MainData.InterfaceLang == "RU" ? Russian : NumberFormatInfo.InvariantInfo;

    public static char DecimalPoint => Format.NumberDecimalSeparator[0];

    public static string Of<T>(T number, string? format = null) where T : IFormattable => number.ToString(format, Format);

    /// <summary>A configured pattern such as "{0:0.0} км", filled in the interface language.</summary>
    public static string Fill(string pattern, params object[] values) => string.Format(Format, pattern, values);

    /// <summary>An amount of money in roubles, with the same space before the sign in every language.</summary>
    public static string Roubles(long amount) => Of(amount) + " ₽";
}
