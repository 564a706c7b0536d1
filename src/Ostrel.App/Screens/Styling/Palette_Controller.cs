/*
 * Keeps the app's colours in two ways: as fixed properties for code, and in one shared table,
 * AppColors, for text that names a colour. The table is filled from the properties when the single
 * instance is made, and GetColor reads it for tags that are not hex values. Customize writes to
 * that same table, so the names it adds or replaces count in later lookups, while the properties
 * keep their built-in values.
 */
using Ostrel.Platform.Rendering;

namespace Ostrel.App.Screens;

/// <summary>The named colours that documents and colour components may ask for.</summary>
public sealed class Palette_Controller
{
    /// <summary>
    /// A colour property can be asked for by name only if it is listed here, and the key is
    /// case-sensitive. The values are read once, at construction.
    /// </summary>
    private Palette_Controller() => AppColors = new()
    {
        [nameof(Black)] = Black,
        [nameof(Grey)] = Grey,
        [nameof(Grey_bright)] = Grey_bright,
        [nameof(GreyLight)] = GreyLight,
        [nameof(GreyLight_bright)] = GreyLight_bright,
        [nameof(GreyLight2)] = GreyLight2,
        [nameof(GreyLight2_bright)] = GreyLight2_bright,
        [nameof(White)] = White,
        [nameof(Blue)] = Blue,
        [nameof(Yellow)] = Yellow,
        [nameof(Red)] = Red,
        [nameof(DarkBlue)] = DarkBlue,
        [nameof(Green)] = Green,
        [nameof(RiraBlack)] = RiraBlack,
        [nameof(RiraBlackDarker)] = RiraBlackDarker,
        [nameof(RiraViolet1)] = RiraViolet1,
        [nameof(RiraViolet2)] = RiraViolet2,
        [nameof(RiraLightBlack)] = RiraLightBlack,
        [nameof(Transperent)] = Transperent,
        [nameof(SolidWhite)] = SolidWhite,
        [nameof(RiraSponsor)] = RiraSponsor,
        [nameof(TavroBlue)] = TavroBlue,
    };

    public static Palette_Controller Instance { get; } = new();

    public static Color SolidBlack => Color.Black;
    public static Color SolidWhite => Color.White;
    public static Color Transperent => Color.Clear;

    public Dictionary<string, Color> AppColors { get; }

    public Color Black => new(0.08f, 0.07f, 0.09f);
    public Color Grey => Color.Hex(0xBDBADC);
    public Color Grey_bright => new(0.53f, 0.53f, 0.59f);
    public Color GreyLight => Color.Hex(0xBDBADC);
    public Color GreyLight_bright => new(0.8f, 0.8f, 0.84f);
    public Color GreyLight2 => new(0.9f, 0.9f, 0.9f);
    public Color GreyLight2_bright => new(0.95f, 0.95f, 0.97f);
    public Color White => new(1, 1, 1);
    public Color Blue => new(0.22f, 0.35f, 1);
    public Color Yellow => new(1, 0.76f, 0.23f);
    public Color Red => new(1, 0.27f, 0.18f);
    public Color DarkBlue => new(0.11f, 0.07f, 0.36f);
    public Color Green => new(0.3f, 0.7f, 0.06f);
    public Color RiraBlack => Color.Hex(0x0C083F);
    public Color RiraBlackDarker => new(0.2f, 0.2f, 0.2f);
    public Color RiraViolet1 => Color.Hex(0xBA9D4A);
    public Color RiraViolet2 => Color.Hex(0xBA9D4A);
    public Color RiraLightBlack => Color.Hex(0x4C56A6);
    public Color RiraSponsor => Color.Hex(0x2BB5E0);
    public Color TavroBlue => Color.Hex(0x4C56A6);

    /// <summary>A hex value or a palette name; white for a name that the palette lacks.</summary>
    public static Color GetColor(string colorTag) => colorTag.TrimStart().StartsWith('#')
        ? RGB.GetColorFromRGB(colorTag.Trim(' '))
        : Instance.AppColors.GetValueOrDefault(colorTag, Color.White);

    /// <summary>
    /// Resolves the tag as the overload above does, so an unknown name gives white at this opacity.
    /// </summary>
    public static Color GetColor(string colorTag, float opacity) => Opacity(GetColor(colorTag), opacity);

    public static Color Opacity(Color origin, float opacity) => origin.WithAlpha(opacity);

    /// <summary>
    /// Adds or overwrites entries and removes none. After "Blue" is replaced, GetColor("Blue")
    /// gives the new colour, but Instance.Blue still gives the built-in one, and so does a value
    /// fetched earlier.
    /// </summary>
    public static void Customize(IReadOnlyDictionary<string, Color> additional)
    {
        foreach (var (name, color) in additional)
            Instance.AppColors[name] = color;
    }
}
