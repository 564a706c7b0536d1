using Ostrel.App.Screens;
using ZXing.QrCode.Internal;

namespace Ostrel.Content;

/// <summary>The plate that hangs at a stop of a QR tour: the link's code in a frame of the edition's colours.</summary>
public static class QrSign
{
    private const int Margin = 6;

    public static string Draw(string link)
    {
        var modules = Encoder.encode(link, ErrorCorrectionLevel.M).Matrix;
        var side = modules.Width + (2 * Margin);
        var dark =
            from y in Enumerable.Range(0, modules.Height)
            from x in Enumerable.Range(0, modules.Width)
            where modules[x, y] == 1
            select $"M{x + Margin} {y + Margin}h1v1h-1z";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">
              <rect width="{side}" height="{side}" fill="#2B2A6B"/>
              <rect x="1.5" y="1.5" width="{side - 3}" height="{side - 3}" rx="2"
                    fill="#FFFFFF" stroke="#F2B632" stroke-width="0.8"/>
              <path fill="#1B1A47" d="{string.Concat(dark)}"/>
            </svg>
            """;
    }
}
