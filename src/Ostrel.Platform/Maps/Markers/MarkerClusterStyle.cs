using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Maps;

/// <summary>The round badge that stands for picture markers which would overlap, and says how many they are.</summary>
public sealed class MarkerClusterStyle
{
    public float Side { get; init; } = 96;

    /// <summary>The least room left between a badge or a marker and its neighbours before they merge.</summary>
    public float Spacing { get; init; } = 12;

    public float FontSize { get; init; } = 45;

    public Color Ground { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.White;

    public Color TextColor { get; init; } = Color.Black;
}
