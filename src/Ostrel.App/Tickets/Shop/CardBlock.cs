namespace Ostrel.App.Tickets;

/// <summary>Four cards, each hidden until it is filled.</summary>
public abstract class CardBlock<TCard> : Component where TCard : Component
{
    public TCard _topLeftTicket { get; set; } = null!;
    public TCard _topRightTicket { get; set; } = null!;
    public TCard _downLeftTicket { get; set; } = null!;
    public TCard _downRightTicket { get; set; } = null!;

    public bool IsFull => _downRightTicket.Owner.Active;

    protected TCard? FreeCard =>
        Array.Find([_topLeftTicket, _topRightTicket, _downLeftTicket, _downRightTicket], card => !card.Owner.Active);
}

public sealed class BlockUIElement : CardBlock<TicketUIElement>
{
    public const float Height = 750;

    public void AddTicket(Models.ServiceTicket ticket) => FreeCard?.Init(ticket);

    protected override void OnStart() => this.Rect.FixedHeight = Height;
}

public sealed class BlockPurchasedUIElements : CardBlock<PurchasedUIElement>
{
    public void AddPurchased(Models.Ticket ticket) => FreeCard?.Init(ticket);
}
