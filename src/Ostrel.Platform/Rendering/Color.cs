using System.Globalization;
using SkiaSharp;

namespace Ostrel.Platform.Rendering;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From a literal such as 0x2B2D6E.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" and "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = White;
        if (text is not ['#', .. var digits])
            return false;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        color = Hex(rgba >> 8, (byte)rgba / 255f);
        return true;
    }

    /// <summary>The colour a share of the way from one to another; the share is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float share)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(share, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// A step of a fade that covers this share of what is left, or the target itself once the step would draw as the
    /// target does: the slow end of such a fade changes no pixel.
    /// </summary>
    public Color Toward(Color target, float share)
    {
        var next = Lerp(this, target, share);
        return next.DrawsAs(target) ? target : next;
    }

    /// <summary>
    /// Whether the two are drawn in the same bytes, so that showing one in place of the other changes no pixel.
    /// </summary>
    public bool DrawsAs(Color other) => ToSkia() == other.ToSkia();

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Equal but for the rounding that a fade leaves behind.</summary>
    public bool IsCloseTo(Color other) => Vector4.DistanceSquared(ToVector(), other.ToVector()) < 1e-10f;

    public Vector4 ToVector() => new(R, G, B, A);

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
