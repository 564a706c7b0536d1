/*
 * Simulates a payment still under way by reading the form from the payment page, closing the page,
 * and submitting that form later with SubmitLate. ClosedWhilePaying does this for a basket and
 * TopUpClosedWhilePaying for the wallet. Each journey then compares tickets or deposit with what
 * was held before, and most also count the orders registered: more than one for a purchase would
 * mean it was ordered anew. The looped journeys return to a starting screen after each run, so
 * that state left by one payment would show in the next.
 */
using Ostrel.App.Core;
using Ostrel.Dev;
using Ostrel.LocalServices;
using static Ostrel.Journeys.TicketingPhone;

namespace Ostrel.Journeys;

/// <summary>
/// However the payment page is left while its payment is under way, a basket is paid once: the order that it sent out
/// is asked about before anything else is offered, and paid again rather than ordered anew.
/// </summary>
public sealed class PayOnceJourneys
{
    private const int Runs = 3;
    private const int TopUp = 500;

    [Fact]
    public async Task A_page_closed_while_its_payment_goes_through_leads_to_the_success_screen_once_it_has()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        var before = phone.Held().Tickets.Count;
        for (var run = 1; run <= Runs; run++)
        {
            var payment = await ClosedWhilePaying(phone);
            // The status of the order was read as unpaid on closing, so the basket still offers to
            // pay.
            Assert.True(await phone.Sees($"#{TicketControls.Pay}"));

            await SubmitLate(payment);
            // No tap comes between the late payment and this screen: the app itself keeps asking
            // about the order.
            await phone.WaitForLoaded("TicketsSuccess");
            Assert.Equal(0, await phone.BasketTotal());
            // Grows by exactly one a run. After the third it is before + 3, and a payment taken
            // twice would make it more.
            Assert.Equal(before + run, phone.Held().Tickets.Count);
            await phone.TapThrough($"#{TicketControls.PaidToTickets}", "TicketsPage");
            Assert.False(await phone.Sees($"#{TicketControls.Basket}"));
        }

        Assert.Equal(Runs, phone.Cloud.Requests.Count("RegiserOrder"));
    }

    [Fact]
    public async Task Paying_again_after_closing_the_page_pays_the_same_order_and_never_a_second_one()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        var before = phone.Held().Tickets.Count;
        for (var run = 1; run <= Runs; run++)
        {
            var payment = await ClosedWhilePaying(phone);
            var ordered = phone.Cloud.Requests.Count("RegiserOrder");

            // The first payment lands while its page is shown again; the second press finds the order paid.
            await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
            await phone.FindOnPage("#pay");
            // The page has opened again without a new order, so it belongs to the order already
            // made.
            Assert.Equal(ordered, phone.Cloud.Requests.Count("RegiserOrder"));
            await SubmitLate(payment);
            if (run == Runs)
            {
                // Closed before the second press: the basket finds the order paid without another page.
                await phone.TapThrough($"#{BarControls.RightButton}", "TicketsSuccess");
            }
            else
            {
                // The order is paid by now, so this press must lead to the success screen without
                // adding a second ticket.
                await phone.TapOnPage("#pay");
                await phone.WaitForLoaded("TicketsSuccess");
            }

            Assert.Equal(0, await phone.BasketTotal());
            Assert.Equal(before + run, phone.Held().Tickets.Count);
            await phone.TapThrough($"#{TicketControls.PaidToTickets}", "TicketsPage");
        }

        Assert.Equal(Runs, phone.Cloud.Requests.Count("RegiserOrder"));
    }

    [Fact]
    public async Task An_order_that_cannot_be_asked_about_is_not_paid_and_is_followed_until_it_is()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        var before = phone.Held().Tickets.Count;
        var payment = await ClosedWhilePaying(phone);

        // While the platform cannot be asked, the basket pays nothing.
        phone.Fault("GetOrder");
        // The fault is set only after the page was closed, so the order is known and just its
        // status is out of reach. The tap must neither open a page nor register another order.
        await phone.Tap($"#{TicketControls.Pay}");
        await phone.DismissFailure("Не удалось узнать, прошла ли оплата");
        Assert.Equal(1, phone.Cloud.Requests.Count("RegiserOrder"));
        phone.ClearFaults();

        // The failed question must not end the following of the order: with the fault gone, the
        // late payment is noticed without another tap.
        await SubmitLate(payment);
        await phone.WaitForLoaded("TicketsSuccess");
        Assert.Equal(before + 1, phone.Held().Tickets.Count);
        Assert.Equal(1, phone.Cloud.Requests.Count("RegiserOrder"));
    }

    [Fact]
    public async Task A_payment_from_the_deposit_whose_answer_is_lost_is_found_paid_and_never_paid_again()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        var before = phone.Held();
        await phone.FillBasket(museum: 1, lighthouse: 0);
        await phone.Tap($"#{TicketControls.DepositSwitch}");

        // The platform takes the money, and its answer never arrives.
        phone.Fault("PayOrder", FaultKind.Break, times: 1);
        await phone.Tap($"#{TicketControls.Pay}");
        await phone.DismissFailure("Не удалось оплатить заказ");
        // Reached without a second press, after the failure message has been dismissed.
        await phone.WaitForLoaded("TicketsSuccess");

        // One ticket at 350 is taken from the deposit once; a repeated payment would take 700.
        Assert.Equal(before.Deposit - 350, phone.Held().Deposit);
        Assert.Equal(before.Tickets.Count + 1, phone.Held().Tickets.Count);
        Assert.Equal(0, await phone.BasketTotal());
    }

    [Fact]
    public async Task A_top_up_page_closed_while_its_payment_goes_through_leads_to_the_success_screen_once_it_has()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        var before = phone.Held().Deposit;
        await phone.TapThrough($"#{BarControls.Tab("WalleyPage")}", "WalleyPage");
        for (var run = 1; run <= Runs; run++)
        {
            var payment = await TopUpClosedWhilePaying(phone);
            await SubmitLate(payment);
            await phone.WaitForLoaded("WalleySuccess");
            // Each run adds 500, so the deposit ends at before + 1500 after the third.
            Assert.Equal(before + (TopUp * run), phone.Held().Deposit);
            await phone.TapThrough($"#{TicketControls.TopUpPaidToWallet}", "WalleyPage");
        }

        Assert.Equal(Runs, phone.Cloud.Requests.Count("RegiserOrder"));
    }

    [Fact]
    public async Task Topping_up_again_after_closing_the_page_pays_the_same_order_and_never_a_second_one()
    {
        await using var phone = await Phone.SignedIn(PhoneOptions.Ticketing);
        var before = phone.Held().Deposit;
        await phone.TapThrough($"#{BarControls.Tab("WalleyPage")}", "WalleyPage");
        for (var run = 1; run <= Runs; run++)
        {
            var payment = await TopUpClosedWhilePaying(phone);
            var ordered = phone.Cloud.Requests.Count("RegiserOrder");

            // As a person who types the same amount again: it is the same top-up.
            await phone.Fill($"#{TicketControls.Amount}", "500");
            await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
            await phone.FindOnPage("#pay");
            // The same amount entered again leads back to the unpaid order, so the count stays
            // where it was after the first page.
            Assert.Equal(ordered, phone.Cloud.Requests.Count("RegiserOrder"));
            await SubmitLate(payment);
            if (run == Runs)
            {
                // In the last run the page is closed instead of used, and the app finds the top-up
                // paid on its way back.
                await phone.TapThrough($"#{BarControls.RightButton}", "WalleySuccess");
            }
            else
            {
                await phone.TapOnPage("#pay");
                await phone.WaitForLoaded("WalleySuccess");
            }

            // Checked in each run, since a top-up credited twice would show here as 500 too much.
            Assert.Equal(before + (TopUp * run), phone.Held().Deposit);
            await phone.TapThrough($"#{TicketControls.TopUpPaidToWallet}", "WalleyPage");
        }

        Assert.Equal(Runs, phone.Cloud.Requests.Count("RegiserOrder"));
    }

    // From the wallet: tops the deposit up by card, and closes the page before the platform has the payment.
    private static async Task<(string Address, string Form)> TopUpClosedWhilePaying(Phone phone)
    {
        // Needs the wallet to be open, which is why each run ends by going back to it.
        await phone.TapThrough($"#{TicketControls.TopUp}", "WalleyPurchasedPage");
        // Must match TopUp, from which the journeys work out the expected deposit.
        await phone.Fill($"#{TicketControls.Amount}", "500");
        await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
        await phone.FindOnPage("#pay");
        // The form is taken while the page is open, because its address and fields are gone from
        // the app once it is closed.
        var payment = await phone.PaymentForm();
        await phone.TapThrough($"#{BarControls.RightButton}", "WalleyPurchasedPage");
        return payment;
    }

    // One museum ticket: pays on its page, and closes it before the platform has the payment.
    private static async Task<(string Address, string Form)> ClosedWhilePaying(Phone phone)
    {
        // Expects an empty basket, as the callers count one new ticket for each payment.
        await phone.FillBasket(museum: 1, lighthouse: 0);
        await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");
        await phone.FindOnPage("#pay");
        var payment = await phone.PaymentForm();
        // Landing on the basket and not on the success screen shows that the service has not
        // received the payment yet.
        await phone.TapThrough($"#{BarControls.RightButton}", "BasketPage");
        return payment;
    }
}
