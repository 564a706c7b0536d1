namespace Ostrel.App.Core;

/// <summary>
/// The names of the painting wall's controls that journeys and tools tap. A button's name is also the term of its caption,
/// which the edition's screens document fixes.
/// </summary>
public static class WallControls
{
    public const string Exit = "Exit";
    public const string StartPanel = "StartPanel";
    public const string PaintPanel = "PaintPanel";
    public const string StickerPanel = "StickerPanel";
    public const string SurfacePanel = "SurfacePanel";
    public const string StartPaint = "WallDao_StartPaint";
    public const string StartSticker = "WallDao_StartSticker";
    public const string Save = "WallDao_Save";
    public const string Back = "WallDao_Back";
    public const string Stick = "WallDao_Stick";
    public const string Stamp = "WallDao_Stamp";
    public const string StickerText = "WallDao_StickerText";
    public const string BrushSize = "BrushSize";
    public const string Undo = "Undo";

    private const string PaintPrefix = "Paint";

    /// <summary>The swatch of the paint at this place in the palette.</summary>
    public static string Paint(int index) => PaintPrefix + index.ToString(CultureInfo.InvariantCulture);
}
