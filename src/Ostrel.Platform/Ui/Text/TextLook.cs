using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Ui;

/// <summary>How a stretch of text looks. Without a colour it takes its label's; without a family, the packaged one.</summary>
internal readonly record struct TextLook(
    FontWeight Weight, bool Italic, bool Underline, float Size, Color? Color, string? Family = null);
