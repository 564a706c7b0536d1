using Ostrel.App.Core;
using Ostrel.Platform.Rendering;

namespace Ostrel.App.Screens;

/// <summary>
/// The app's colours. An edition gives its own in the main configuration's palette; a colour that it leaves out keeps
/// the sample edition's. Every text colour of the sample reads at 4.5 to 1 or better on white and on paper.
/// </summary>
public static class Look
{
    public static Color Ink => Edition(nameof(Ink), 0x0C083F);
    public static Color Indigo => Edition(nameof(Indigo), 0x2B2A6B);
    public static Color Violet => Edition(nameof(Violet), 0x4C56A6);
    public static Color Muted => Edition(nameof(Muted), 0x62618C);
    public static Color Good => Edition(nameof(Good), 0x217A4B);
    public static Color Bad => Edition(nameof(Bad), 0xC23524);

    /// <summary>A ground for ink, or a text on indigo; never a text on white.</summary>
    public static Color Gold => Edition(nameof(Gold), 0xF2B632);
    public static Color Cream => Edition(nameof(Cream), 0xFFF4DF);
    public static Color Lilac => Edition(nameof(Lilac), 0xE9E8FA);
    public static Color Line => Edition(nameof(Line), 0xDAD9EC);
    public static Color Paper => Edition(nameof(Paper), 0xF5F4FB);
    public static Color White => Edition(nameof(White), 0xFFFFFF);
    public static Color Scrim => Ink.WithAlpha(0.6f);

    /// <summary>Grounds for white numbers that tell one tour's markers from another's, in the order of the tours.</summary>
    public static IReadOnlyList<Color> TourPlates =>
    [
        Edition("TourPlate1", 0x1E1B4B), Edition("TourPlate2", 0x0B6E74), Edition("TourPlate3", 0x7E2D84),
        Edition("TourPlate4", 0x9C4A12), Edition("TourPlate5", 0x1F5FB0), Edition("TourPlate6", 0xB02E5E),
        Edition("TourPlate7", 0x4A5562),
    ];

    private static Color Edition(string name, uint sample) =>
        MainData.config.palette.TryGetValue(name, out var color) ? color : Color.Hex(sample);
}
