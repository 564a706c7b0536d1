/*
 * Text size and colour for tooltips, changeable after construction.
 */
using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Maps;

public sealed class TooltipStyle
{
    public float FontSize { get; set; } = 30;

    public Color TextColor { get; set; } = Color.White;
}
