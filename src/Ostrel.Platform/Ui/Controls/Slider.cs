using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>A value from 0 to <see cref="Max"/> that the user sets by pressing or dragging along the rectangle.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    private float value;

    /// <summary>Stretched from the left edge to the value.</summary>
    public SceneObject? FillArea { get; set; }

    /// <summary>Kept at the value.</summary>
    public SceneObject? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    public float Max { get; set; } = 1;

    /// <summary>Setting it moves the handle and raises nothing.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MathF.Max(Max, 0));
            var share = Max > 0 ? this.value / Max : 0;
            if (FillArea?.Rect is { } fill)
                fill.AnchorMax = fill.AnchorMax with { X = share };
            if (Handle?.Rect is { } handle)
                (handle.AnchorMin, handle.AnchorMax) = (handle.AnchorMin with { X = share }, handle.AnchorMax with { X = share });
        }
    }

    public bool IsHeld { get; private set; }

    /// <summary>The user moved the value.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>The user let go.</summary>
    public Signal<float> Released { get; } = new();

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        IsHeld = Interactable;
        Follow(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (IsHeld)
            Released.Raise(Value);
        IsHeld = false;
    }

    bool IDragHandler.OnDragBegin(PointerEvent pointer) => IsHeld;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    protected override void OnEnabled() => Value = value;

    protected override void OnDisabled() => IsHeld = false;

    private void Follow(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        Value = this.Rect.ToShare(pointer.Position).X * Max;
        Changed.Raise(Value);
    }
}
