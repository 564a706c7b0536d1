using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>
/// The root of an interface tree. Inside another canvas it only switches the drawing of its part, unless it is given an
/// <see cref="Order"/> of its own. While it is disabled its part is neither drawn nor hit.
/// </summary>
public sealed class UiCanvas : Component
{
    internal static List<UiCanvas> Running { get; } = [];

    static UiCanvas() => Stage.FrameEnding += RebuildLayouts;

    /// <summary>Higher orders are drawn above lower ones; a root without one has order 0.</summary>
    public int? Order { get; set => Redraw.Set(ref field, value); }

    internal bool IsLayer => Order is not null || this.Rect.ParentRect is null;

    /// <summary>Lays out everything that has changed, now rather than at the end of the frame.</summary>
    public static void RebuildLayouts()
    {
        foreach (var canvas in Running)
        {
            if (canvas.Rect.ParentRect is null)
                canvas.Rect.LayOut(Viewport.Size);
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
