/*
 * Keeps four card slots and hands out the first hidden one, left to right and top to bottom.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tickets;

/// <summary>Four cards, each hidden until it is filled.</summary>
public abstract class CardBlock<TCard> : Component where TCard : Component
{
    public TCard _topLeftTicket { get; set; } = null!;
    public TCard _topRightTicket { get; set; } = null!;
    public TCard _downLeftTicket { get; set; } = null!;
    public TCard _downRightTicket { get; set; } = null!;

    /// <summary>
    /// The last card is enough to tell, because FreeCard gives cards out in order and their Init
    /// shows them.
    /// </summary>
    public bool IsFull => _downRightTicket.Owner.Active;

    protected TCard? FreeCard =>
        Array.Find([_topLeftTicket, _topRightTicket, _downLeftTicket, _downRightTicket], card => !card.Owner.Active);
}
