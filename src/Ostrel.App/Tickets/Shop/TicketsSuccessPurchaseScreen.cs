/*
 * Describes the screen shown above all others after tickets are paid; TicketsLayout makes its
 * buttons and their actions.
 */
using Ostrel.App.Screens;

namespace Ostrel.App.Tickets;

public sealed class TicketsSuccessPurchaseScreen : ScreenBase
{
    public override string ScreenTag => TicketScreens.TicketsPaid;
    public override ScreenPosition Position => ScreenPosition.AboveAll;

    public OstrelButton _walleyButton { get; set; } = null!;
    public OstrelButton _ticketsButton { get; set; } = null!;
}
