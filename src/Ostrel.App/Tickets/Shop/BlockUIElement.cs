/*
 * Fills a shop block card by card and fixes its height, from which TicketsLayout derives the
 * height of a card.
 */
using Ostrel.App.Cloud;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tickets;

public sealed class BlockUIElement : CardBlock<TicketUIElement>
{
    public const float Height = 750;

    public void AddTicket(Models.ServiceTicket ticket) => FreeCard?.Init(ticket);

    protected override void OnStart() => this.Rect.FixedHeight = Height;
}
