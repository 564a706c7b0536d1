using Ostrel.Platform.Rendering;

namespace Ostrel.App.Screens;

/// <summary>A colour as three bytes, with a parser that takes whatever six characters it is given.</summary>
public readonly record struct RGB(byte R, byte G, byte B)
{
    public static RGB HexadecimalToRGB(string hex)
    {
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        return new RGB(Pair(0), Pair(2), Pair(4));

        byte Pair(int start) => (byte)HexadecimalToDecimal(digits.Substring(start, 2));
    }

    /// <summary>A character that is no hex digit counts as the low byte of its code.</summary>
    public static int HexadecimalToDecimal(string hex) => hex.ToUpperInvariant().Aggregate(0, (sum, c) => sum * 16 + c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => (byte)c,
    });

    public static Color GetColorFromRGB(RGB rgb) => new(rgb.R / 255f, rgb.G / 255f, rgb.B / 255f);

    public static Color GetColorFromRGB(string hex) => GetColorFromRGB(HexadecimalToRGB(hex));
}
