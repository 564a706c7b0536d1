using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Turns the carousel's page, once a drag, when a page's text is dragged sideways.</summary>
public sealed class ScrollViewFix : Component, IDragHandler
{
    private PagingView? snapper;
    private bool snapAllowed;

    /// <summary>The sideways distance beyond which the page turns.</summary>
    public float xSensitivity { get; set; } = 40;

    public void SetMySnapper(PagingView carousel) => snapper = carousel;

    public bool OnDragBegin(PointerEvent pointer) => snapAllowed = pointer.IsHorizontal;

    public void OnDrag(PointerEvent pointer)
    {
        if (!snapAllowed || MathF.Abs(pointer.Travel.X) <= xSensitivity)
            return;
        snapAllowed = false;
        snapper?.GoTo(snapper.CurrentPage - MathF.Sign(pointer.Travel.X));
    }

    public void OnDragEnd(PointerEvent pointer) { }
}
