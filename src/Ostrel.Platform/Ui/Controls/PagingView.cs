/*
 * Lays the pages in a row and slides it sideways. CurrentPage is the target and changes at once,
 * while shownPage is the fractional position on the screen, which OnLateFrame glides towards the
 * target. A drag moves shownPage directly, and its end chooses the target through GoTo.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>Shows the children of its content one at a time, side by side. One drag turns at most one page.</summary>
public sealed class PagingView : Component, IDragHandler
{
    private const float TurningDrag = 90;
    /// <summary>
    /// The share of the remaining distance covered per late frame: from page 0 to 1, shownPage goes
    /// to 0.22, then about 0.39.
    /// </summary>
    private const float GlideShare = 0.22f;

    private float shownPage;
    /// <summary>
    /// The page a drag began on; while it is set, the glide is held off.
    /// </summary>
    private int? dragPage;

    /// <summary>Fills this object and holds the pages.</summary>
    public SceneObject Content { get; set; } = null!;

    public Signal<int> PageChanged { get; } = new();

    public int CurrentPage { get; private set; }

    public int PageCount => Content.Children.Count;

    public bool IsMoving => dragPage is not null || shownPage != CurrentPage;

    public void AddPage(SceneObject page)
    {
        page.SetParent(Content);
        PlacePages();
    }

    /// <summary>Destroys a page inside this call.</summary>
    public void RemovePage(int index)
    {
        Content.Children[index].DestroyNow();
        GoTo(CurrentPage, atOnce: true);
    }

    public void RemoveAllPages()
    {
        // Removal from the end lowers CurrentPage step by step: from page 2 of 3, PageChanged
        // carries 1, then 0.
        while (PageCount > 0)
            RemovePage(PageCount - 1);
    }

    public void Next() => GoTo(CurrentPage + 1);

    public void Previous() => GoTo(CurrentPage - 1);

    public void GoTo(int page, bool atOnce = false)
    {
        var former = CurrentPage;
        // The inner Max keeps the upper bound at 0 when there are no pages, since Math.Clamp
        // throws if it falls below the lower one.
        CurrentPage = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (atOnce)
            shownPage = CurrentPage;
        PlacePages();
        if (CurrentPage != former)
            PageChanged.Raise(CurrentPage);
    }

    bool IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        dragPage = pointer.IsHorizontal ? CurrentPage : null;
        return pointer.IsHorizontal;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        shownPage = Math.Clamp(shownPage - pointer.Delta.X / this.Rect.Size.X, -0.15f, PageCount - 0.85f);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        var from = dragPage ?? CurrentPage;
        dragPage = null;
        // A drag to the left has negative travel, so -120 from page 1 leads to page 2, however far
        // it went beyond 90.
        GoTo(MathF.Abs(pointer.Travel.X) < TurningDrag ? from : from - MathF.Sign(pointer.Travel.X));
    }

    protected override void OnLateFrame()
    {
        // Lerp only approaches the target, so the last 0.001 is snapped; IsMoving compares exactly
        // and would otherwise linger.
        if (dragPage is null)
            shownPage = MathF.Abs(shownPage - CurrentPage) < 0.001f
                ? CurrentPage
                : float.Lerp(shownPage, CurrentPage, GlideShare);
        PlacePages();
    }

    protected override void OnDisabled() => dragPage = null;

    private void PlacePages()
    {
        var width = this.Rect.Size.X;
        for (var i = 0; i < PageCount; i++)
            Content.Children[i].Rect.AnchoredPosition = new Vector2((i - shownPage) * width, 0);
    }
}
