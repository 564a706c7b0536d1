/*
 * Takes baskets through the hosted card page and compares the basket, the wallet and the list of
 * bought tickets afterwards. One journey pays in full after a mistyped card number. Another leaves
 * the order unpaid in several ways, and the last runs with no browser to show the page. Museum
 * tickets at 350 and lighthouse tickets at 200 give the totals.
 */
using Ostrel.App.Core;
using Ostrel.App.Tickets;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;
using static Ostrel.Journeys.TicketingPhone;

namespace Ostrel.Journeys;

public sealed class CardPaymentJourneys
{
    [Fact]
    public async Task A_basket_paid_on_the_hosted_page_gives_exactly_its_tickets()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        var before = phone.Held();
        await phone.FillBasket(museum: 3, lighthouse: 1);
        // Three at 350 and one at 200 make 1250. The screen writes it with a plain space, the
        // payment page with no-break spaces.
        Assert.Equal("1250 ₽", await phone.TextOf($"#{TicketControls.Total}"));
        var logos = await phone.Ask(() =>
            Stage.FindAll<OrderTitle>().Select(title => title._logoImage.Texture is not null).ToList());
        // An empty list would satisfy the next check without a single logo having been looked at.
        Assert.NotEmpty(logos);
        Assert.DoesNotContain(false, logos);
        await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
        Assert.Equal("Оплатить 1\u00A0250\u00A0₽", await phone.TextOnPage("#pay"));

        // Too short a number brings up an error and leaves the page open, so the same order can be
        // paid with a valid one.
        await phone.FillOnPage("[name=number]", "1234");
        await phone.TapOnPage("#pay");
        await phone.FindOnPage(".error");
        await phone.FillOnPage("[name=number]", "5555 5555 5555 4444");
        await phone.TapOnPage("#pay");
        await phone.WaitForLoaded("TicketsSuccess");

        Assert.Equal(0, await phone.BasketTotal());
        Assert.Equal([Museum, Museum, Museum, Lighthouse], phone.Held().Tickets.Skip(before.Tickets.Count));
        // A card payment must leave both the deposit and the bonuses as they were.
        Assert.Equal((before.Deposit, before.Bonus), (phone.Held().Deposit, phone.Held().Bonus));
        await phone.TapThrough($"#{TicketControls.PaidToTickets}", "TicketsPage");
        Assert.False(await phone.Sees($"#{TicketControls.Basket}"));
        await phone.TapThrough($"#{TicketControls.BoughtTab}", "TicketsPage");
        Assert.Equal(before.Tickets.Count + 4, await phone.Ask(() => Stage.FindAll<PurchasedUIElement>().Count()));
        await phone.TapThrough(Museum, "WalleyPage");
    }

    [Fact]
    public async Task An_unpaid_order_keeps_the_basket_unless_its_status_cannot_be_read()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        var tickets = phone.Held().Tickets;
        await phone.FillBasket(museum: 1, lighthouse: 1);

        // Fails once only, so the next press of the button goes through to the page.
        phone.Fault("AddToOrder", times: 1);
        await phone.Tap($"#{TicketControls.Pay}");
        await phone.DismissFailure("Не удалось оплатить заказ");

        await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
        // Makes sure that the page has its pay button before it is closed, so that this is a
        // loaded page left unpaid.
        await phone.FindOnPage("#pay");
        await phone.TapThrough($"#{BarControls.RightButton}", "BasketPage");
        await phone.Tap($"#{TicketControls.Pay}");
        await phone.TapOnPage("#decline");
        await phone.WaitForLoaded("BasketPage");
        Assert.Equal("550 ₽", await phone.TextOf($"#{TicketControls.Total}"));

        await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
        // Set once the page is open, so the order is made normally and only the question about its
        // status fails. The basket is then emptied although nothing was paid, unlike after closing
        // or declining, where the status can be read and the 550 stays.
        phone.Fault("GetOrder");
        await phone.Tap($"#{BarControls.RightButton}");
        await phone.DismissFailure("Не удалось узнать, прошла ли оплата");
        await phone.WaitForLoaded("TicketsPage");
        Assert.Equal(0, await phone.BasketTotal());
        Assert.Equal(tickets, phone.Held().Tickets);
    }

    [Fact]
    public async Task Without_a_browser_the_payment_says_so_and_orders_nothing()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        // Do runs in the app's process, where the variable has to be set to be seen by the app.
        await phone.Do(() => Environment.SetEnvironmentVariable("OSTREL_BROWSER", "no-such-browser"));
        await phone.FillBasket(museum: 1, lighthouse: 0);
        await phone.Tap($"#{TicketControls.Pay}");
        await phone.DismissFailure("нужен браузер");

        Assert.Equal(350, await phone.BasketTotal());
        // No order reached the service, so the failure came before ordering and the basket of 350
        // is intact.
        Assert.Equal(0, phone.Cloud.Requests.Count("RegiserOrder"));
        await phone.Tap($"#{TicketControls.Minus}");
        await phone.WaitFor("Корзина пуста");
        Assert.False(await phone.Sees($"#{TicketControls.Pay}|#Order"));
        await phone.TapThrough($"#{TicketControls.BasketBack}", "TicketsPage");
    }
}
