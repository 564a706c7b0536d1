namespace Ostrel.App.Tickets;

/// <summary>Lies under the web view and gives it a title and a close button.</summary>
public sealed class WebViewPage : ScreenBase
{
    public override string ScreenTag => TicketScreens.Payment;
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override char RightIcon => Glyph.Close;

    public override void TopBumper_RightButton_Click()
    {
        if (MayAct())
            WebViewController.Instance?.CloseWebView();
    }

    // A link can lead away from this screen, and the view would cover the next one.
    protected override void OnHidden() => WebViewController.Instance?.webView.Hide();
}
