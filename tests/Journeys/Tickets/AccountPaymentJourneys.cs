/*
 * Pays baskets from the deposit and bonuses, and follows how the offered way of paying changes
 * with the total and the balances. A museum ticket costs 350 and a lighthouse ticket 200. Expected
 * amounts are read from the screens and from the ticketing service, so what is shown and what is
 * charged are both checked. AccountAmounts asks for the single accounts, which the summed balances
 * cannot tell apart.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Dev;
using static Ostrel.Journeys.TicketingPhone;

namespace Ostrel.Journeys;

public sealed class AccountPaymentJourneys
{
    private const string ByCard = "card close close";
    private const string WithBonuses = "complex open open";

    [Fact]
    public async Task Bonuses_make_up_for_the_deposit_and_those_that_end_first_go_first()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        phone.Cloud.Ticketing.SetBalances(Phone.Number, deposit: 300, bonuses: [100, 300, 150]);
        await phone.FillBasket(museum: 1, lighthouse: 1);
        await phone.WaitFor("Оплатить с баланса (300 ₽)");
        // The basket comes to 350 + 200 = 550. The deposit covers 300 of it, which leaves 250 for
        // the bonuses, although 550 of them are held.
        await phone.WaitFor("Оплатить бонусами (250)");

        await phone.Tap($"#{TicketControls.DepositSwitch}");
        Assert.Equal(WithBonuses, await phone.PayMode());
        await phone.WaitFor($"#{TicketControls.Pay} >> Списать с баланса и бонусов");
        // A second museum ticket raises the total to 900, more than the 300 + 550 = 850 held, so
        // the mode falls back to the card and the switches stop responding.
        await phone.AddTickets(Museum, 1);
        Assert.Equal(ByCard, await phone.PayMode());
        await phone.WaitFor($"#{TicketControls.Pay} >> Оплатить");
        await phone.WaitFor(Museum + " >> 700 ₽");
        Assert.False(await phone.CanTap($"#{TicketControls.DepositSwitch}|#{TicketControls.BonusSwitch}"));
        // Back to 550, within reach of the balances again. The mode has to be chosen anew, as it
        // fell back to the card.
        await phone.Tap(Museum + $" >> #{TicketControls.Minus}");
        await phone.Tap($"#{TicketControls.BonusSwitch}");
        await phone.TapThrough($"#{TicketControls.Pay}", "TicketsSuccess");

        Assert.Equal((0, 300), (phone.Held().Deposit, phone.Held().Bonus));
        Assert.Equal([Museum, Lighthouse], phone.Held().Tickets.Skip(2));
        var accounts = await phone.Ask(() => AccountAmounts());
        // The deposit comes first and is used up. Of the bonuses 100, 300 and 150, the last is
        // spent whole and the second gives the other 100, which makes 250 and leaves 100, 200 and
        // 0.
        Assert.Equal([0, 100, 200, 0], accounts);
    }

    [Fact]
    public async Task After_a_top_up_the_bonus_mode_gives_way_and_exactly_the_total_is_charged()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        // The total of 700 is more than the deposit of 500, so bonuses are needed until the
        // top-up.
        await phone.FillBasket(museum: 2, lighthouse: 0);
        await phone.Tap($"#{TicketControls.BonusSwitch}");
        Assert.Equal(WithBonuses, await phone.PayMode());
        await phone.TapThrough($"#{BarControls.LeftButton}", "TicketsPage");
        await phone.TapThrough($"#{BarControls.Tab("WalleyPage")}", "WalleyPage");
        await phone.TapThrough($"#{TicketControls.TopUp}", "WalleyPurchasedPage");

        await phone.Fill($"#{TicketControls.Amount}", "99999999999999999999");
        Assert.False(await phone.Sees($"#{TicketControls.Pay}"));
        // Only the digits of this text count, giving 50, and the button then adds 500 to make 550.
        await phone.Fill($"#{TicketControls.Amount}", "-5a0");
        await phone.Tap("+500 ₽");
        Assert.Equal("550", await phone.TextOf($"#{TicketControls.Total}"));
        await phone.Tap($"#{TicketControls.Pay}");
        await phone.TapOnPage("#pay");
        await phone.WaitForLoaded("WalleySuccess");
        await phone.TapThrough($"#{TicketControls.TopUpPaidToWallet}", "WalleyPage");
        Assert.Equal("1050₽", await phone.TextOf($"#{TicketControls.Deposit}"));

        // Nothing is added here: the basket still holds its two museum tickets. The deposit of
        // 1050 now covers all 700, so 350 remains and the 400 bonuses are untouched.
        await phone.FillBasket(museum: 0, lighthouse: 0);
        Assert.Equal("deposit open close", await phone.PayMode());
        await phone.TapThrough($"#{TicketControls.Pay}", "TicketsSuccess");
        Assert.Equal((350, 400, 4), (phone.Held().Deposit, phone.Held().Bonus, phone.Held().Tickets.Count));
    }

    [Fact]
    public async Task A_refused_payment_keeps_the_basket_and_unknown_balances_leave_only_the_card()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        await phone.FillBasket(museum: 0, lighthouse: 1);
        await phone.Tap($"#{TicketControls.DepositSwitch}");
        // Lowered on the server after the app has read the balances, so the app still offers the
        // deposit and the refusal comes from the payment itself.
        phone.Cloud.Ticketing.SetBalances(Phone.Number, deposit: 100);
        await phone.Tap($"#{TicketControls.Pay}");
        await phone.DismissFailure("Не удалось оплатить заказ");
        Assert.Equal((200, 100, 2), (await phone.BasketTotal(), phone.Held().Deposit, phone.Held().Tickets.Count));

        await phone.TapThrough($"#{BarControls.LeftButton}", "TicketsPage");
        // Set while the basket is closed, so that the request made on opening it is the one that
        // fails.
        phone.Fault("GetClientInfo");
        await phone.Tap($"#{TicketControls.Basket}");
        await phone.DismissFailure("Ошибка получения информации о депозите");
        await phone.AddTickets(Lighthouse, 1);
        Assert.Equal(ByCard, await phone.PayMode());
        Assert.False(await phone.CanTap($"#{TicketControls.DepositSwitch}|#{TicketControls.BonusSwitch}"));
    }

    /// <summary>
    /// Runs inside the app through Ask. The answer comes by callback, so Driver.Until keeps the app
    /// going until the list is filled. A client without accounts would throw here.
    /// </summary>
    private static List<int> AccountAmounts()
    {
        List<int>? amounts = null;
        ZazuAPI.getInstance().GetClientInfo(client => amounts = client.accounts!.ConvertAll(account => account.amount));
        Driver.Until(() => amounts is not null, "the client's accounts");
        return amounts!;
    }
}
