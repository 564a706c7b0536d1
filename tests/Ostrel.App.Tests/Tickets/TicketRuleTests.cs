/*
 * Checks three rules around tickets: how a total is split between a deposit and bonus accounts,
 * which card the wallet shows, and which addresses count as a payment page.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Tickets;

namespace Ostrel.App.Tests.Tickets;

public sealed class TicketRuleTests
{
    /// <summary>
    /// For 1000 with a deposit of 300, the deposit's share is set aside first and the other 700
    /// comes from bonuses: 100, 500, then 100 of account 2's 400. The deposit is still listed last.
    /// A negative deposit counts as none, and one of 1500 is cut to the total of 700.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, "3:100 1:500 2:100 9:300")]
    [InlineData(550, 0, "3:100 1:450")]
    [InlineData(550, -200, "3:100 1:450")]
    [InlineData(700, 1500, "9:700")]
    public void A_total_is_split_into_payments_that_add_up_to_it(int total, int deposit, string expected)
    {
        // Given out of order on purpose: account 3 ends before account 1 and so pays first, while
        // account 2 has no end date and follows them. Accounts 4 and 5, with a negative amount and
        // an unreadable date, appear in no expected split.
        var bonuses = PaymentSplit.InSpendingOrder(
            [Bonus(1, 500, "2024-05-01"), Bonus(2, 400, ""), Bonus(3, 100, "2024-03-01"), Bonus(4, -50, "2024-01-01"),
                Bonus(5, 70, "soon")]);

        var payments =
            PaymentSplit.Of(total, new Models.Payment { accountId = 9, amount = deposit }, bonusProcessing: 2, bonuses);

        Assert.Equal(expected, string.Join(' ', payments.Select(payment => $"{payment.accountId}:{payment.amount}")));
    }

    [Fact]
    public void The_wallet_shows_the_newest_plain_card_that_is_not_blocked()
    {
        // The virtual, blocked and other-kind cards have later dates than the expected one, so
        // ignoring any of those marks would change the answer. The expected card stands last, so
        // list order cannot pick it by luck.
        List<Models.Card> cards =
        [
            new() { code = "undated", sellDate = "lately" },
            new() { code = "virtual", sellDate = "2025-01-01", isVirtual = true },
            new() { code = "blocked", sellDate = "2025-01-01", isBlocked = true },
            new() { code = "other kind", sellDate = "2025-01-01", emissionType = 1 },
            new() { code = "older", sellDate = "2023-01-10" },
            new() { code = "newest", sellDate = "2024-02-01" },
        ];

        Assert.Equal("newest", WalleyController.FindNotVirtualCard(cards)?.code);
    }

    /// <summary>
    /// "httpd/../page.html" begins with "http" yet is no web address, so comparing only those four
    /// letters would not do. A space in the path is accepted, and null gives false.
    /// </summary>
    [Theory]
    [InlineData("https://pay.example/order 1", true)]
    [InlineData("httpd/../page.html", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_a_web_address_is_a_payment_page(string? address, bool isLoaded) =>
        Assert.Equal(isLoaded, WebViewWrapper.IsWebAddress(address));

    private static Models.Account Bonus(int id, int amount, string end) =>
        new() { id = id, amount = amount, right = new() { to = end } };
}
