using Ostrel.App.Cloud;

namespace Ostrel.App.Tickets;

/// <summary>Shares a total between the deposit and the bonus accounts.</summary>
public static class PaymentSplit
{
    public static List<Models.Account> InSpendingOrder(IEnumerable<Models.Account> bonuses) =>
        [.. bonuses.OrderBy(account => PlatformValues.Date(account.right?.to) ?? DateTime.MaxValue)];

    /// <summary>The deposit gives all that it can and is listed last. The payments never come to more than the total.</summary>
    /// <param name="deposit">A payment of the deposit's whole balance.</param>
    public static List<Models.Payment> Of(long total, Models.Payment deposit, long bonusProcessing, List<Models.Account> bonuses)
    {
        var depositShare = Math.Clamp(deposit.amount, 0, Math.Max(total, 0));
        var rest = total - depositShare;
        List<Models.Payment> payments = [];
        foreach (var account in bonuses)
        {
            var share = Math.Min(rest, account.amount);
            if (share <= 0)
                continue;
            payments.Add(new() { processingId = bonusProcessing, accountId = account.id, amount = share });
            rest -= share;
        }
        if (depositShare > 0)
            payments.Add(new() { processingId = deposit.processingId, accountId = deposit.accountId, amount = depositShare });
        return payments;
    }
}
