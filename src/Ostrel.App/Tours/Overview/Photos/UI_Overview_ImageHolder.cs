/*
 * Shows the tour's photos full screen, animating the current one between its thumbnail and the
 * full viewport. Enabling the viewer copies each thumbnail's texture and size to the page with the
 * same index, works out its scale, and starts ScaleTransform for the current page. CloseFullScreen
 * plays the same routine backwards with the inverse scale. The static Index is shared with
 * Overview_SetInSlider, which changes it as the visitor scrolls.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The full-screen photo viewer. It grows a photo out of its thumbnail and shrinks it back.</summary>
public sealed class UI_Overview_ImageHolder : Component
{
    private const float SideMargins = 8;

    /// <summary>
    /// For each slot, the factor from thumbnail size to full size. TakeThumbnail writes it, and
    /// both opening and closing depend on it.
    /// </summary>
    private readonly float[] k = new float[UI_Gallery_Filler.SlotCount];
    private Routine? scaling;
    private int countedIndex;
    private bool isClosing;

    public static int Index
    {
        get;
        set
        {
            // The upper bound is applied first, so that with no photos the result is 0 and not -1.
            field = Math.Max(Math.Min(value, MaxIndex - 1), 0);
            Log.Info("Current index in scroll: " + field);
        }
    }

    /// <summary>The number of photos.</summary>
    public static int MaxIndex => Math.Clamp(UI_OverviewFilling.ThisTour?.GalleryPics ?? 0, 0, UI_Gallery_Filler.SlotCount);

    public UI_AnimatorController AnimController => Require<UI_AnimatorController>();

    /// <summary>The share of the opening or closing that passes in a second.</summary>
    public float TimeDelta { get; set; } = 0.1f;

    public Label Counter { get; set; } = null!;

    public Overview_PhotoHolder[] Holders { get; set; } = [];

    public OpenFullScreen[] Images { get; set; } = [];

    /// <summary>Where the current photo's thumbnail lies on the screen.</summary>
    private Vector2 OldTransform => Images[Index].Mask.ScreenArea.Centre;

    public void CloseFullScreen()
    {
        if (isClosing)
            return;
        isClosing = true;
        // The picture is k times its thumbnail's size, so a photo enlarged by 2 shrinks by 1 / 2.
        // The photo may differ from the one tapped; FillOtherFields has set its factor.
        Scale(1 / k[Index], start: false);
        AnimController.TurnOffElementOnGreenLight();
        AnimController.NeedFade();
    }

    /// <summary>Gets the photos that were not tapped ready at their full size.</summary>
    public void FillOtherFields()
    {
        Log.Info("FillOtherFields. Current index is: " + Index);
        foreach (var slot in Enumerable.Range(0, MaxIndex).Where(slot => slot != Index))
        {
            var size = TakeThumbnail(slot);
            Log.Info(FormattableString.Invariant($"x: {size.X}y: {size.Y}"));
            var page = Holders[slot];
            (page.ThisMask.AnchoredPosition, page.ThisMask.Size) = (Vector2.Zero, Viewport.Size);
            page.ThisImage.Rect.Size = size * k[slot];
        }
    }

    public IEnumerator ScaleTransform(float factor, bool start)
    {
        var (page, thumbnail) = (Holders[Index], Images[Index].Mask.ScreenArea);
        var size = page.ThisImage.Rect.Size;
        Log.Info(FormattableString.Invariant($"Scaling by {factor} from {size.X} x {size.Y}"));
        // The share is capped at exactly 1, so the final sizes are applied before the routine
        // ends.
        for (var share = 0f; ; share = MathF.Min(share + TimeDelta * Clock.Delta, 1))
        {
            var openness = start ? share : 1 - share;
            // The mask is placed relative to the viewport's centre: a thumbnail 100 to the left
            // gives -100 when closed, -50 halfway and 0 when open.
            page.ThisMask.AnchoredPosition = (OldTransform - Viewport.Centre) * (1 - openness);
            page.ThisMask.Size = Vector2.Lerp(thumbnail.Size, Viewport.Size, openness);
            // Follows share and not openness, since the factor passed for closing is already
            // inverted.
            page.ThisImage.Rect.Size = size * float.Lerp(1, factor, share);
            if (share == 1)
                yield break;
            yield return null;
        }
    }

    protected override void OnEnabled()
    {
        (isClosing, countedIndex) = (false, -1);
        AnimController.NeedNew();
        // More than a log line: this TakeThumbnail call sets the current page's texture, size and
        // factor, which Scale needs below.
        Log.Info(FormattableString.Invariant($"Before native: {TakeThumbnail(Index).X}"));
        Log.Info(FormattableString.Invariant($"native position x: {OldTransform.X}"));
        Log.Info(FormattableString.Invariant($"native position y: {OldTransform.Y}"));
        Scale(k[Index], start: true);
        FillOtherFields();
    }

    protected override void OnFrame()
    {
        // A thumbnail may still have been loading when the viewer opened.
        Holders[Index].ThisImage.Texture = Images[Index].ThisIamge.Texture;
        // OnEnabled resets countedIndex to -1, so the counter is written again on each opening,
        // even for the same photo.
        if (countedIndex == Index)
            return;
        countedIndex = Index;
        Counter.Text = InterfaceNumbers.Fill(
            GetLocalization.GetTerm_fromScreens("Overview", "Overview_PhotoCounter"), Index + 1, MaxIndex);
    }

    private void Scale(float factor, bool start)
    {
        // Two running routines would write to the same rectangles, so an unfinished one is stopped
        // first.
        scaling?.Stop();
        scaling = StartRoutine(ScaleTransform(factor, start));
    }

    private Vector2 TakeThumbnail(int slot)
    {
        var size = Images[slot].PictureSize;
        Holders[slot].ThisImage.Texture = Images[slot].ThisIamge.Texture;
        Holders[slot].ThisImage.Rect.Size = size;
        // A wide picture is fitted to the width less the margins, a tall or square one to the
        // height. On a viewport 1008 wide, a 500 x 250 picture gets (1008 - 8) / 500 = 2.
        k[slot] = size.X > size.Y ? (Viewport.Width - SideMargins) / size.X : Viewport.Height / size.Y;
        return size;
    }
}
