namespace Ostrel.App.Core;

public enum CssFontStyle { Normal, Bold, Italic, BoldAndItalic }

public enum CssAlignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>One text class of the style sheet. A setting that it leaves open is null.</summary>
public sealed class Style
{
    public string? font { get; set; }

    public CssFontStyle? fontStyle { get; set; }

    public int? fontSize { get; set; }

    public float? lineSpacing { get; set; }

    public CssAlignment? alignment { get; set; }

    public Color? color { get; set; }

    /// <summary>A new style that starts from these settings. The font is not handed down.</summary>
    internal Style Derive() =>
        new() { fontStyle = fontStyle, fontSize = fontSize, lineSpacing = lineSpacing, alignment = alignment, color = color };
}
