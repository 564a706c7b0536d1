using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>Fades, shifts and zooms an object with everything below it, without disturbing the layout.</summary>
public sealed class OpacityGroup : Component
{
    /// <summary>At 0 the group is neither drawn nor hit.</summary>
    public float Opacity
    {
        get;
        set
        {
            if (Redraw.Differs(ref field, value))
                Redraw.RequestLook();
        }
    } = 1;

    public float ShiftX { get; set => Redraw.Set(ref field, value); }

    public float ShiftY { get; set => Redraw.Set(ref field, value); }

    public float Zoom { get; set => Redraw.Set(ref field, value); } = 1;

    /// <summary>When off, the pointer passes through the group to what lies behind it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>When off, the group still stops the pointer but its controls ignore it.</summary>
    public bool Interactable { get; set; } = true;
}
