using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>While it is switched on, draws a line around the meshes of its object and all below it.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set => Redraw.SetInSpace(ref field, value); } = Color.Hex(0xFFC83D);

    /// <summary>In the units of <see cref="Viewport"/>.</summary>
    public float Width { get; set => Redraw.SetInSpace(ref field, value); } = 10;
}
