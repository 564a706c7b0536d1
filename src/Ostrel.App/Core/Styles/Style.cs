using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Core;

/// <summary>One text class of the style sheet. A setting that it leaves open is null.</summary>
public sealed class Style
{
    public Font? font { get; set; }

    public FontStyle? fontStyle { get; set; }

    public int? fontSize { get; set; }

    public float? lineSpacing { get; set; }

    public Anchor? alignment { get; set; }

    public Color? color { get; set; }

    public void ApplyTo(Label label)
    {
        if (font is not null)
            (label.Family, label.Weight) = (font.IsPackaged ? null : font.Family, font.Weight);
        label.FontSize = fontSize ?? label.FontSize;
        label.FontStyle = fontStyle ?? label.FontStyle;
        label.LineSpacing = lineSpacing ?? label.LineSpacing;
        label.Alignment = alignment ?? label.Alignment;
        label.Color = color ?? label.Color;
    }

    /// <summary>A new style that starts from these settings. The font is not handed down.</summary>
    internal Style Derive() =>
        new() { fontStyle = fontStyle, fontSize = fontSize, lineSpacing = lineSpacing, alignment = alignment, color = color };
}
