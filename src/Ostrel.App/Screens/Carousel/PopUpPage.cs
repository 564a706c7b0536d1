/*
 * Fills one copied page of the carousel from its LocationPopupPage. PopUp_UI_Controller calls
 * Initialize after all copies are in the paging view, and clears the listener added here when it
 * destroys the pages.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>One page of the carousel: a picture, a text and a button, the first and the last being optional.</summary>
public sealed class PopUpPage : Component
{
    public UI_Image_Preloader image { get; set; } = null!;

    public Label heading { get; set; } = null!;

    public OstrelText textScrollView { get; set; } = null!;

    public UI_OpenURL continueButton { get; set; } = null!;

    /// <summary>The room kept free for the dots.</summary>
    public SceneObject togglesOffset { get; set; } = null!;

    public ScrollViewFix textedScrollView { get; set; } = null!;

    public ScrollView scrollView { get; set; } = null!;

    public void Initialize(LocationPopupPage page, PagingView snapper, bool needsTogglesOffset)
    {
        string address = page.Image;
        image.Owner.Active = address.Length > 0;
        // An empty address has already hidden the picture, so no load is started for it.
        if (address.Length > 0)
            image.SetImageURL(address);

        heading.Text = page.Name;
        heading.Owner.Active = heading.Text.Length > 0;
        textScrollView.SetValue(page.Description);
        // Any page change rewinds this page's text, whichever page is being turned to, so a page
        // is met again from its top.
        snapper.PageChanged.Add(_ => scrollView.Rewind());

        continueButton.Owner.Active = page.button.enabled;
        continueButton.Fill(page.button.tag, page.button.Text, Glyph.None, web: false);
        togglesOffset.Active = needsTogglesOffset;
        textedScrollView.SetMySnapper(snapper);
    }
}
