using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>
/// Moves a content object that is anchored at the top left of this one, along one axis, by drag with inertia and by wheel.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 220;
    private const float Friction = 0.955f;
    private const float GlideShare = 0.25f;
    private const float OverscrollResistance = 0.35f;

    private float speed;
    private float? glideTarget;
    private float offsetBefore;
    private float reportedOffset;

    public SceneObject? Content { get; set; }

    public bool IsHorizontal { get; set; }

    public bool HasInertia { get; set; } = true;

    /// <summary>Whether a drag can pull the content past its ends, from where it springs back.</summary>
    public bool IsElastic { get; set; }

    /// <summary>Raised with the <see cref="NormalizedPosition"/> in every frame in which the content has moved.</summary>
    public Signal<Vector2> Moved { get; } = new();

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || speed != 0 || glideTarget is not null;

    /// <summary>Units scrolled from the top or the left.</summary>
    [Transient]
    public float Offset
    {
        get => Content is null ? 0 : IsHorizontal ? -Content.Rect.AnchoredPosition.X : Content.Rect.AnchoredPosition.Y;
        set
        {
            if (Content?.Rect is { } rect)
                rect.AnchoredPosition = IsHorizontal
                    ? rect.AnchoredPosition with { X = -value }
                    : rect.AnchoredPosition with { Y = value };
        }
    }

    /// <summary>How far the content can scroll.</summary>
    public float Range => Content is null ? 0 : MathF.Max(Along(Content.Rect.Size - this.Rect.Size), 0);

    /// <summary>X runs from 0 at the left to 1; y from 1 at the top to 0. Exactly 0 where nothing scrolls.</summary>
    [Transient]
    public Vector2 NormalizedPosition
    {
        get => Range < 0.5f ? Vector2.Zero : IsHorizontal ? new Vector2(Offset / Range, 0) : new Vector2(0, 1 - Offset / Range);
        set
        {
            Stop();
            this.Rect.RebuildLayout();
            Offset = Range * Math.Clamp(IsHorizontal ? value.X : 1 - value.Y, 0, 1);
        }
    }

    public void Stop() => (speed, glideTarget) = (0, null);

    /// <summary>Jumps to the top or the left.</summary>
    public void Rewind()
    {
        Stop();
        Offset = 0;
    }

    public void GlideTo(float offset) => (speed, glideTarget) = (0, Math.Clamp(offset, 0, Range));

    /// <summary>Glides just far enough to show an object of the content.</summary>
    public void Reveal(SceneObject item, float margin = 48)
    {
        var (view, wanted) = (this.Rect.ScreenArea, item.Rect.ScreenArea.Inflate(margin));
        var (beforeStart, pastEnd) = IsHorizontal
            ? (view.Min.X - wanted.Min.X, wanted.Max.X - view.Max.X)
            : (wanted.Max.Y - view.Max.Y, view.Min.Y - wanted.Min.Y);
        if (beforeStart > 0 || pastEnd > 0)
            GlideTo(Offset + (beforeStart > 0 ? -beforeStart : MathF.Min(pastEnd, -beforeStart)));
    }

    bool IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        Stop();
        return IsDragging = pointer.IsHorizontal == IsHorizontal && (Range > 0 || IsElastic);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var step = IsHorizontal ? -pointer.Delta.X : pointer.Delta.Y;
        var inside = Math.Clamp(Offset + step, 0, Range);
        Offset = !IsElastic || inside == Offset + step ? inside : Offset + step * OverscrollResistance;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    bool IWheelHandler.OnWheel(Vector2 notches, Vector2 position)
    {
        var isInList = Owner.Parent?.GetInParents<ScrollView>() is { Range: > 0 };
        var turned = !IsHorizontal ? -notches.Y : notches.X != 0 || isInList ? notches.X : -notches.Y;
        if (turned == 0 || Range <= 0)
            return false;
        GlideTo((glideTarget ?? Offset) + turned * WheelStep);
        return true;
    }

    protected override void OnLateFrame()
    {
        if (Pointer.WentDown && Pointer.PressedObject?.IsWithin(Owner) == true)
            Stop();
        if (IsDragging)
            speed = HasInertia ? float.Lerp(speed, Offset - offsetBefore, 0.5f) : 0;
        else if (IsMoving || Offset != 0)
            Coast();
        offsetBefore = Offset;
        if (reportedOffset == Offset)
            return;
        reportedOffset = Offset;
        Moved.Raise(NormalizedPosition);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        Stop();
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private void Coast()
    {
        this.Rect.RebuildLayout();
        var inside = Math.Clamp(Offset, 0, Range);
        if (inside != Offset)
            GlideTo(inside);
        if (glideTarget is { } target)
        {
            var hasArrived = MathF.Abs(target - Offset) < 1;
            Offset = hasArrived ? target : float.Lerp(IsElastic ? Offset : inside, target, GlideShare);
            glideTarget = hasArrived ? null : Math.Clamp(target, 0, Range);
            return;
        }
        Offset = Math.Clamp(Offset + speed, 0, Range);
        speed = Offset == inside || MathF.Abs(speed) < 0.5f ? 0 : speed * Friction;
    }
}
