/*
 * Follows one new visitor from sign-in by phone number to a bought ticket, with the app in English
 * throughout. The same number appears in three spellings: as typed at first, as the app asks for
 * it, and without spaces as the service knows it. Each main screen is checked for its language on
 * the way, and the payment page is switched to Russian and back.
 */
using Ostrel.App.Core;
using Ostrel.App.Tickets;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class EnglishVisitorJourneys
{
    /// <summary>A British mobile number, as it is written at home and as the sign-in takes it.</summary>
    private const string TypedAtHome = "+44 7911 123456";
    private const string AsTaken = "+44 791 112 34 56";
    private const string Visitor = "+447911123456";

    [Fact]
    public async Task A_visitor_who_reads_no_Russian_signs_in_by_a_foreign_number_and_buys_two_tickets_in_English()
    {
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing with { Language = "en" });
        await phone.EnterLogin(TypedAtHome);
        // The first spelling is answered with an example in the expected grouping. Its spaces are
        // no-break ones on screen, so the constant is converted before the comparison.
        await phone.WaitFor("such as " + AsTaken.Replace(' ', '\u00A0'));
        await phone.Submit($"#{SignInControls.Email}", AsTaken);
        await phone.Tap("I have no card");
        await phone.WaitFor($"#{SignInControls.CodeInput}");
        await phone.Settle();
        // The message is looked up by the number without spaces, although another spelling was
        // entered.
        await phone.Submit($"#{SignInControls.CodeInput}", (await phone.WaitForMessage(Visitor)).Code!);
        await phone.WaitForScreen("Shop");
        // The wallet starts empty, so the final comparison can name the whole of its contents.
        Assert.Empty(phone.Cloud.Ticketing.Wallet(Visitor).Tickets);

        await phone.TapThrough($"#{BarControls.Tab("TicketsPage")}", "TicketsPage");
        Assert.Empty(await phone.Check(language: "en"));
        await phone.AddTickets("Maritime Museum", 1);
        await phone.AddTickets("Lighthouse climb", 1);
        await phone.TapThrough($"#{TicketControls.Basket}", "BasketPage");
        Assert.Empty(await phone.Check(language: "en"));
        await phone.TapThrough($"#{TicketControls.Pay}", "WebViewPage");

        Assert.Equal("Pay 550\u00A0₽", await phone.TextOnPage("#pay"));
        await phone.FillOnPage("[name=number]", "5555 5555 5555 4444");
        await phone.TapOnPage("#language");
        await phone.WaitForTextOnPage("#pay", "Оплатить 550\u00A0₽");
        // Switching the language must not lose what has been typed into the form.
        Assert.Equal("5555 5555 5555 4444", await phone.TextOnPage("[name=number]"));
        await phone.TapOnPage("#language");
        await phone.WaitForTextOnPage("#pay", "Pay 550\u00A0₽");
        Assert.DoesNotMatch(@"\p{IsCyrillic}", (await phone.TextOnPage("main")) + await phone.TextOnPage("footer"));
        await phone.TapOnPage("#pay");
        await phone.WaitForLoaded("TicketsSuccess");

        // The service keeps the Russian names even though the visitor bought the tickets under
        // English ones, so the translation is a matter of display.
        Assert.Equal(["Морской музей", "Подъём на маяк"], phone.Cloud.Ticketing.Wallet(Visitor).Tickets);
        await phone.TapThrough($"#{TicketControls.PaidToTickets}", "TicketsPage");
        await phone.TapThrough($"#{TicketControls.BoughtTab}", "TicketsPage");
        Assert.Equal(2, await phone.Ask(() => Stage.FindAll<PurchasedUIElement>().Count()));
        Assert.Empty(await phone.Check(language: "en"));
        await phone.TapThrough("Lighthouse climb", "WalleyPage");
        Assert.Empty(await phone.Check(language: "en"));
    }
}
