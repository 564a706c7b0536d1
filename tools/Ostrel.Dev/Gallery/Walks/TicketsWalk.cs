namespace Ostrel.Dev;

public sealed class TicketsWalk : GalleryWalk
{
    protected override PhoneOptions Options => PhoneOptions.Ticketing;

    protected override string MayBeEmpty => "CardNumber|PhoneNumber|Bonus";

    protected override async Task Walk()
    {
        await Phone.SkipOnboarding();
        await Go("#Tab_TicketsPage", "TicketsPage", "-signed-out");
        await Go("#TicketsPage_bought_tab", "TicketsPage", "-sign-in");
        await Go("#Tab_WalleyPage", "WalleyPage", "-sign-in");
        await Phone.TapThrough("#Tab_Profile", "Profile");
        await Phone.SignIn();

        await SkiPasses();
        await Tickets();
        await Wallet();
    }

    private async Task SkiPasses()
    {
        await Phone.TapThrough("#Tab_Profile", "Profile");
        await Go("#Menu_SkiPassPage", "SkiPassPage", "-empty");
        await Go("#SkiPassPage_add", "AddSkiPassPage");
        await Phone.Fill("#CardCode", "100200301");
        await Go("#BindCard", "SkiPassPage");
    }

    private async Task Tickets()
    {
        await Phone.TapThrough("#Tab_TicketsPage", "TicketsPage");
        await Go("#TicketsPage_bought_tab", "TicketsPage", "-bought");
        await Phone.TapThrough("#TicketsPage_buy_tab", "TicketsPage");
        var isRussian = Phone.Options.Language == "ru";
        await Phone.AddTickets(isRussian ? "Морской музей" : "Maritime Museum", 1);
        await Phone.AddTickets(isRussian ? "Подъём на маяк" : "Lighthouse climb", 2);
        await Screen("TicketsPage");
        await Go("#Basket", "BasketPage");
        await Go("#BonusSwitch", "BasketPage", "-bonuses");
        await Phone.Tap("#BonusSwitch");
        await Phone.TapThrough("#Pay", "WebViewPage");
        await Phone.FindOnPage("#pay");
        await Screen("WebViewPage");
        await Phone.TapOnPage("#pay");
        await Screen("TicketsSuccess");
    }

    private async Task Wallet()
    {
        await Go("#TicketsSuccess_wallet", "WalleyPage");
        await Phone.TapThrough("#WalleyPage_top_up", "WalleyPurchasedPage");
        await Go("+500 ₽", "WalleyPurchasedPage");
        await Phone.Tap("#Pay");
        await Phone.TapOnPage("#pay");
        await Screen("WalleySuccess");
    }

    private async Task Go(string button, string screen, string variant = "")
    {
        await Phone.TapThrough(button, screen);
        await Shot(screen + variant);
    }
}
