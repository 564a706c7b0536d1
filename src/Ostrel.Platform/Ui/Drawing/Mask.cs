using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>Shows an object's children only inside its rectangle or, inverted, only outside it.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set => Redraw.Set(ref field, value); }

    public bool Inverted { get; set => Redraw.Set(ref field, value); }
}
