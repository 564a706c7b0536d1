/*
 * Walks the ticketing edition from its signed-out pages to a paid basket and a wallet top-up,
 * shooting pages on the way. Go pairs a tap that leads to a screen with a shot named after it. The
 * order matters: the signed-out shots precede the sign-in, and Wallet begins with a control on the
 * success screen where Tickets ends.
 */
using Ostrel.App.Core;

namespace Ostrel.Dev;

public sealed class TicketsWalk : GalleryWalk
{
    protected override PhoneOptions Options => PhoneOptions.Ticketing;

    protected override string MayBeEmpty => "CardNumber|PhoneNumber|Bonus";

    protected override async Task Walk()
    {
        await Phone.SkipOnboarding();
        await Go($"#{BarControls.Tab("TicketsPage")}", "TicketsPage", "-signed-out");
        await Go($"#{TicketControls.BoughtTab}", "TicketsPage", "-sign-in");
        await Go($"#{BarControls.Tab("WalleyPage")}", "WalleyPage", "-sign-in");
        await Phone.TapThrough($"#{BarControls.Tab("Profile")}", "Profile");
        await Phone.SignIn();

        await SkiPasses();
        await Tickets();
        await Wallet();
    }

    /// <summary>
    /// The empty page is shot before a card is bound. Binding leads back to the same page, whose
    /// second shot has no suffix and so does not share the first one's name.
    /// </summary>
    private async Task SkiPasses()
    {
        await Phone.TapThrough($"#{BarControls.Tab("Profile")}", "Profile");
        await Go($"#{AccountControls.MenuRow("SkiPassPage")}", "SkiPassPage", "-empty");
        await Go($"#{TicketControls.AddSkiPass}", "AddSkiPassPage");
        await Phone.Fill($"#{TicketControls.CardCode}", "100200301");
        await Go($"#{TicketControls.BindCard}", "SkiPassPage");
    }

    private async Task Tickets()
    {
        await Phone.TapThrough($"#{BarControls.Tab("TicketsPage")}", "TicketsPage");
        await Go($"#{TicketControls.BoughtTab}", "TicketsPage", "-bought");
        // Back to the buying tab, since the tickets are added there.
        await Phone.TapThrough($"#{TicketControls.BuyTab}", "TicketsPage");
        var isRussian = Phone.Options.Language == "ru";
        await Phone.AddTickets(isRussian ? "Морской музей" : "Maritime Museum", 1);
        await Phone.AddTickets(isRussian ? "Подъём на маяк" : "Lighthouse climb", 2);
        await Screen("TicketsPage");
        await Go($"#{TicketControls.Basket}", "BasketPage");
        await Go($"#{TicketControls.BonusSwitch}", "BasketPage", "-bonuses");
        // The second tap undoes the first, so the payment starts with the bonus switch as it was.
        await Phone.Tap($"#{TicketControls.BonusSwitch}");
        await Phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
        // The pay button belongs to the web page, so it is found by a page selector and not by a
        // control's name.
        await Phone.FindOnPage("#pay");
        await Screen("WebViewPage");
        await Phone.TapOnPage("#pay");
        await Screen("TicketsSuccess");
    }

    private async Task Wallet()
    {
        await Go($"#{TicketControls.PaidToWallet}", "WalleyPage");
        await Phone.TapThrough($"#{TicketControls.TopUp}", "WalleyPurchasedPage");
        await Go("+500 ₽", "WalleyPurchasedPage");
        await Phone.Tap($"#{TicketControls.Pay}");
        await Phone.TapOnPage("#pay");
        await Screen("WalleySuccess");
    }

    /// <summary>
    /// The variant keeps shots of one screen apart: "BasketPage" with "-bonuses" gives
    /// "BasketPage-bonuses", and an empty variant leaves the plain name.
    /// </summary>
    private async Task Go(string button, string screen, string variant = "")
    {
        await Phone.TapThrough(button, screen);
        await Shot(screen + variant);
    }
}
