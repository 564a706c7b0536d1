using Ostrel.Platform.Rendering;

namespace Ostrel.App.Games;

/// <summary>The colours of the brush and of the sticker, each with the colour of a text written on it.</summary>
public static class Paints
{
    public const int Eraser = -1;
    public const int Red = 5;

    public static IReadOnlyList<(Color Paint, Color Text)> All { get; } =
    [
        (Color.White, Color.Black),
        (Color.Black, Color.White),
        (Color.Hex(0x0000FF), Color.White),
        (Color.Hex(0x00FF00), Color.Black),
        (Color.Hex(0xFFEB04), Color.Black),
        (Color.Hex(0xFF0000), Color.White),
        (Color.Hex(0xC56BD9), Color.Black),
        (Color.Hex(0x9B51E0), Color.Black),
    ];

    public static bool Has(int index) => index >= 0 && index < All.Count;
}
