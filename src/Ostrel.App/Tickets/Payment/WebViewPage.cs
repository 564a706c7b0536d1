using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tickets;

/// <summary>Lies under the web view and gives it a title and a close button.</summary>
public sealed class WebViewPage : ScreenBase
{
    public override string ScreenTag => TicketScreens.Payment;
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override char RightIcon => Glyph.Close;

    /// <summary>Turns until the page has a picture.</summary>
    public SceneObject Waiting { get; set; } = null!;

    public override void TopBumper_RightButton_Click()
    {
        if (MayAct())
            WebViewController.Instance?.CloseWebView();
    }

    // Hidden under the page, the spinner would still turn and ask for every frame.
    protected override void OnFrame() =>
        Waiting.Active = WebViewController.Instance?.webView.View is not { IsVisible: true, HasPicture: true };

    // A link can lead away from this screen, and the view would cover the next one.
    protected override void OnHidden() => WebViewController.Instance?.webView.Hide();
}
