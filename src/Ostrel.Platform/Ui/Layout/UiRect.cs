using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>
/// The transform of an interface object: a rectangle anchored in its parent's, y up. A new one fills its parent. One whose
/// parent is no interface object is anchored in the screen, so world positions are screen pixels.
/// </summary>
public sealed partial class UiRect : Transform
{
    private static readonly Vector2 Half = new(0.5f);

    private Vector2 anchoredPosition;
    private Vector2 anchorMin;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 sizeDelta;
    private Vector2 pivot = Half;

    public Vector2 AnchorMin { get => anchorMin; set => SetForLayout(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => SetForLayout(ref anchorMax, value); }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (Redraw.Differs(ref pivot, value))
                Redraw.RequestLook();
        }
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => SetForLayout(ref sizeDelta, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (Redraw.Differs(ref anchoredPosition, value))
                Redraw.RequestLook();
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    [Transient]
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    [Transient]
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    [Transient]
    public Vector2 Size { get => SizeIn(ParentSize); set => SizeDelta += value - Size; }

    [Transient]
    public override Vector3 LocalPosition
    {
        get => new(PositionIn(ParentArea), 0);
        set => AnchoredPosition += value.AsVector2() - PositionIn(ParentArea);
    }

    /// <summary>The rectangle relative to its own pivot.</summary>
    public Area LocalArea => AreaOf(Size);

    public Area ScreenArea => LocalArea.Transformed(Flatten(WorldMatrix));

    private protected override void OnMoved() => Redraw.RequestLook();

    internal UiRect? ParentRect => Owner.Parent?.Transform as UiRect;

    private protected override Transform? Parent => ParentRect;

    private Area ParentArea => ParentRect?.LocalArea ?? Area.Screen;

    private Vector2 ParentSize => ParentRect?.Size ?? Viewport.Size;

    /// <summary>A new, detached interface object.</summary>
    public static SceneObject Create(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new UiRect()).With(children);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Changes the point about which the rectangle turns and scales, without moving it.</summary>
    public void SetPivotInPlace(Vector2 newPivot)
    {
        var (min, max) = (OffsetMin, OffsetMax);
        Pivot = newPivot;
        SetOffsets(min, max);
    }

    /// <summary>A screen point as shares of the width and height, from the bottom left.</summary>
    public Vector2 ToShare(Vector2 screenPoint) => ToLocal(new Vector3(screenPoint, 0)).AsVector2() / Size + pivot;

    internal static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (anchorMax - anchorMin) + sizeDelta;

    internal Area AreaOf(Vector2 size) => new(-size * pivot, size * (Vector2.One - pivot));

    internal Vector2 PositionIn(Area parent) =>
        parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot) + anchoredPosition;
}
