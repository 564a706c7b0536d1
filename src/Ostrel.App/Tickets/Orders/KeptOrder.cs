namespace Ostrel.App.Tickets;

/// <summary>A basket order that went out to be paid, with the rows that it holds.</summary>
internal sealed record KeptOrder(long Id, IReadOnlyList<TicketOrder> Rows)
{
    public bool Holds(IReadOnlyList<TicketOrder>? basket) =>
        basket is not null && basket.Count == Rows.Count
        && basket.Zip(Rows).All(pair => pair.First.Id == pair.Second.Id && pair.First.Count == pair.Second.Count);
}
