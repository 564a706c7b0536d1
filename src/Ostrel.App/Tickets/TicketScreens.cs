using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tickets;

/// <summary>The ticketing screens' tags, and the ways of moving on and of failing that they share.</summary>
internal static class TicketScreens
{
    public const string Tickets = "TicketsPage";
    public const string Basket = "BasketPage";
    public const string Payment = "WebViewPage";
    public const string TicketsPaid = "TicketsSuccess";
    public const string Wallet = "WalleyPage";
    public const string TopUp = "WalleyPurchasedPage";
    public const string TopUpPaid = "WalleySuccess";
    public const string SkiPasses = "SkiPassPage";
    public const string AddSkiPass = "AddSkiPassPage";

    /// <summary>For a button: it acts only while its screen takes input.</summary>
    public static void LeaveFor(this ScreenBase screen, string tag)
    {
        if (screen.IsActive)
            AccountScreens.CutTo(tag);
    }

    public static void AskToSignIn() =>
        ScreensController.SetAboveScreen(AccountScreens.Preregistration, AnimationJoint.normal, 0);

    public static void ShowOverlay() => UI_LoadingManager.ActivateLoading("");

    public static void ShowFailure(string text) => UI_Massage_PassFailed.SpawnMassage(false, "", text);

    public static void ShowErrorOf(string tag) => ShowFailure(ErrorOf(tag));

    public static string ErrorOf(string tag) => GetLocalization.GetTerm_fromScreens(tag, tag + "_error_message");

    /// <summary>Ends the start of a card payment. When it has started, the web view settles the order.</summary>
    public static void EndCardFlow(string tag, bool hasStarted)
    {
        UI_LoadingManager.DeactivateLoading();
        if (hasStarted)
            return;
        if (WebView.IsAvailable)
            ShowErrorOf(tag);
        else
            ShowFailure(GetLocalization.GetTerm_fromScreens(Payment, "WebViewPage_no_browser"));
    }
}
