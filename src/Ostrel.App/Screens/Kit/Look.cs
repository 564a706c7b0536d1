namespace Ostrel.App.Screens;

/// <summary>The app's colours. Every text colour here reads at 4.5 to 1 or better on white and on paper.</summary>
public static class Look
{
    public static Color Ink { get; } = Color.Hex(0x0C083F);
    public static Color Indigo { get; } = Color.Hex(0x2B2A6B);
    public static Color Violet { get; } = Color.Hex(0x4C56A6);
    public static Color Muted { get; } = Color.Hex(0x62618C);
    public static Color Good { get; } = Color.Hex(0x217A4B);
    public static Color Bad { get; } = Color.Hex(0xC23524);

    /// <summary>A ground for ink, or a text on indigo; never a text on white.</summary>
    public static Color Gold { get; } = Color.Hex(0xF2B632);
    public static Color Cream { get; } = Color.Hex(0xFFF4DF);
    public static Color Lilac { get; } = Color.Hex(0xE9E8FA);
    public static Color Line { get; } = Color.Hex(0xDAD9EC);
    public static Color Paper { get; } = Color.Hex(0xF5F4FB);
    public static Color White => Color.White;
    public static Color Scrim => Ink.WithAlpha(0.6f);
}

/// <summary>The app's measures, in canvas units.</summary>
public static class Size
{
    public const float Hairline = 2;
    public const float Tight = 12;
    public const float Gap = 24;
    public const float Margin = 48;
    public const float Radius = 36;
    public const float Shadow = 24;
    public const float Icon = 66;
    public const float Tap = 132;
    public const float TopBar = 168;
    public const float BottomBar = 168;
}

/// <summary>The order of a scene's canvases, from back to front.</summary>
public static class Layer
{
    public const int Backdrop = -10;
    public const int Screens = 0;
    public const int BottomBar = 10;
    public const int Overlays = 20;
    public const int TopBar = 40;
    public const int System = 50;
    public const int Tutorial = 60;
    public const int Dialog = 70;
    public const int Loading = 80;
    public const int Result = 90;
    public const int Toast = 100;
}
