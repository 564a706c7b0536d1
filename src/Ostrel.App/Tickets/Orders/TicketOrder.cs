namespace Ostrel.App.Tickets;

/// <summary>A row of the basket: so many tickets of one type.</summary>
public sealed class TicketOrder(int id, int count, string name, int price)
{
    public TicketOrder(TicketOrder other) : this(other.Id, other.Count, other.Name, other.Price) { }

    /// <summary>The platform's right type.</summary>
    public int Id { get; } = id;

    public int Count { get; set; } = count;

    public string Name { get; } = name;

    /// <summary>Of one ticket.</summary>
    public int Price { get; } = price;
}
