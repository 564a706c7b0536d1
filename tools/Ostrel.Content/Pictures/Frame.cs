using System.Globalization;

namespace Ostrel.Content;

/// <summary>A picture's size in pixels. The drawing covers it, centred, and is enlarged further by the zoom.</summary>
public sealed record Frame(int Width, int Height, float Zoom = 1)
{
    /// <summary>Reads an element's attribute size="WIDTHxHEIGHT".</summary>
    public static Frame Of(XElement element) =>
        element.Required("size").Split('x') is [var across, var down]
        && IsLength(across, out var width) && IsLength(down, out var height)
            ? new Frame(width, height)
            : throw new ContentException(element, "A size is written as 1200x800.");

    private static bool IsLength(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels) && pixels > 0;
}
