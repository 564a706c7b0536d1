namespace Ostrel.App.Tickets;

/// <summary>
/// An order that went out to be paid by the screen that sent it, with what it holds: the basket's rows, or a top-up's
/// amount. <see cref="Amount"/> is what the order comes to.
/// </summary>
internal sealed record KeptOrder(long Id, string Caller, string Contents, int Amount)
{
    /// <summary>What an order of these basket rows holds, for telling whether the basket has changed since.</summary>
    public static string OfBasket(IReadOnlyList<TicketOrder>? rows) =>
        rows is null ? "" : string.Join(' ', rows.Select(row => FormattableString.Invariant($"{row.Id}x{row.Count}")));

    /// <summary>What a top-up of the deposit by this amount holds.</summary>
    public static string OfTopUp(int amount) => FormattableString.Invariant($"+{amount}");
}
