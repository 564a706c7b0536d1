/*
 * Puts each bought ticket into the block's first hidden card.
 */
using Ostrel.App.Cloud;

namespace Ostrel.App.Tickets;

public sealed class BlockPurchasedUIElements : CardBlock<PurchasedUIElement>
{
    public void AddPurchased(Models.Ticket ticket) => FreeCard?.Init(ticket);
}
