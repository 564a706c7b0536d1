using Ostrel.App.Account;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tickets;

/// <summary>Shows the platform's payment page and, however it is left, asks the platform what became of the order.</summary>
public sealed class WebViewController : Component
{
    private string _currentScreenTag = "";

    public static WebViewController? Instance { get => field.OrNone(); internal set; }

    public WebViewWrapper webView => field ??= Require<WebViewWrapper>();

    public void OpenWebView(string address, string callerTag)
    {
        GoTo(TicketScreens.Payment);
        _currentScreenTag = callerTag;
        webView.ShowWebPage(address);
    }

    // A page that arrives after the view was closed must not settle the order a second time.
    public void CheckUrl(string address)
    {
        if (address == ZazuServices.PayBackUrl && webView.View.IsVisible)
            CloseWebView();
    }

    public void CloseWebView()
    {
        webView.Hide();
        TicketScreens.ShowOverlay();
        ZazuServices.Instance.CheckOrderStatus(Settle, GiveUp);
    }

    protected override void OnCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();
    }

    private void Settle(bool isPaid)
    {
        UI_LoadingManager.DeactivateLoading();
        if (!isPaid)
        {
            GoTo(_currentScreenTag);
        }
        else if (_currentScreenTag == ZazuServices.WALLEY_PURCHASED_SCREENN_TAG)
        {
            GoTo(TicketScreens.TopUpPaid);
        }
        else if (_currentScreenTag == ZazuServices.TICKETS_PURCHASED_SCREENN_TAG)
        {
            ZazuServices.Instance.ClearOrderList();
            GoTo(TicketScreens.TicketsPaid);
        }
    }

    private void GiveUp()
    {
        UI_LoadingManager.DeactivateLoading();
        if (_currentScreenTag == ZazuServices.WALLEY_PURCHASED_SCREENN_TAG)
        {
            TicketScreens.ShowErrorOf(TicketScreens.TopUpPaid);
            GoTo(TicketScreens.Wallet);
        }
        else if (_currentScreenTag == ZazuServices.TICKETS_PURCHASED_SCREENN_TAG)
        {
            // The card may have been charged, so the same basket is not offered again.
            ZazuServices.Instance.ClearOrderList();
            TicketScreens.ShowErrorOf(TicketScreens.TicketsPaid);
            GoTo(TicketScreens.Tickets);
        }
    }

    // A change asked for during another one is refused, which would strand the user.
    private void GoTo(string tag)
    {
        if (this.Exists())
            After(Wait.While(() => ScreensController.Transaction), () => AccountScreens.CutTo(tag));
    }

    // A static reference would keep the scene's objects and pictures alive after the scene.
    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
