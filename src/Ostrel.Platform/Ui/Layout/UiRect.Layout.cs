using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

public sealed partial class UiRect
{
    /// <summary>A change of size too small to show in any pixel, in screen units.</summary>
    private const float Hair = 1e-3f;

    private bool needsLayout = true;
    private Vector2 laidOutSize;
    private float? measuredWidth;
    private (float Width, float Height)? measuredHeight;

    /// <summary>The width that a layout group gives this object, whatever its content.</summary>
    public float? FixedWidth { get; set => SetForLayout(ref field, value); }

    public float? FixedHeight { get; set => SetForLayout(ref field, value); }

    public float MinHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>Width over height; when set, the height follows the width.</summary>
    public float Aspect { get; set => SetForLayout(ref field, value); }

    /// <summary>This object's share of the room that is left along its stack.</summary>
    public float Grow { get; set => SetForLayout(ref field, value); }

    /// <summary>Overrides the stack's alignment across its axis.</summary>
    public Align? SelfAlign { get; set => SetForLayout(ref field, value); }

    /// <summary>The parent's layout group leaves this object to its own anchors.</summary>
    public bool Floats { get; set => SetForLayout(ref field, value); }

    public float PreferredWidth => FixedWidth ?? (measuredWidth ??= Content?.PreferredWidth ?? 0);

    private IMeasured? Content => Owner.Get<IMeasured>();

    public float PreferredHeight(float width)
    {
        if (FixedHeight is { } fixedHeight)
            return fixedHeight;
        if (measuredHeight is not { } known || known.Width != width)
            measuredHeight = known = (width, Aspect > 0 ? width / Aspect : Content?.PreferredHeight(width) ?? 0);
        return MathF.Max(known.Height, MinHeight);
    }

    /// <summary>Lays out this object's whole tree now rather than at the end of the frame. It need not be live.</summary>
    public void RebuildLayout()
    {
        ParentRect?.RebuildLayout();
        LayOut(ParentSize);
    }

    internal void InvalidateLayout()
    {
        Redraw.Request();
        MarkForLayout();
    }

    /// <summary>
    /// After a change of what this object shows that may change its size, as a label's text: only the object is drawn
    /// again, where it was and is, and the layout that follows asks for whatever it moves or resizes.
    /// </summary>
    internal void InvalidateContent()
    {
        Redraw.Request(Owner);
        MarkForLayout();
    }

    private void MarkForLayout()
    {
        for (var rect = this; rect?.Owner is not null; rect = rect.ParentRect)
        {
            rect.needsLayout = true;
            rect.measuredWidth = null;
            rect.measuredHeight = null;
        }
    }

    internal override void OnContentChanged() => InvalidateLayout();

    /// <summary>Puts the rectangle where a layout group wants it, measured from the parent's top left.</summary>
    internal void Place(float left, float top, float width, float height)
    {
        var size = new Vector2(width, height);
        var position = new Vector2(left, -top - height) + size * pivot;
        if (anchorMin == Vector2.UnitY && anchorMax == Vector2.UnitY && sizeDelta == size && anchoredPosition == position)
            return;
        (anchorMin, anchorMax, sizeDelta, anchoredPosition) = (Vector2.UnitY, Vector2.UnitY, size, position);
        Redraw.Request(Owner);
    }

    internal void LayOut(Vector2 parentSize)
    {
        if (Owner.Get<SizeFitter>() is { Enabled: true } fitter)
        {
            // Fitting again what fits already may round to a hair's difference, which must not keep a still screen drawing.
            var (now, fit) = (SizeIn(parentSize), fitter.Fit(this, SizeIn(parentSize), parentSize));
            if (Vector2.Distance(fit, now) > Hair)
                Redraw.Request(Owner);
            sizeDelta += fit - now;
        }

        var size = SizeIn(parentSize);
        if (!needsLayout && size == laidOutSize)
            return;
        needsLayout = false;
        laidOutSize = size;
        if (Owner.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(size);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true, Transform: UiRect child })
                child.LayOut(size);
        }
    }

    private void SetForLayout<T>(ref T stored, T value)
    {
        if (Redraw.Set(ref stored, value))
            InvalidateLayout();
    }
}
