using Ostrel.App.Screens;

namespace Ostrel.App.Tickets;

// Fixed name (docs/fixed-names.md), kept as written: the established name in the wallet's top-up.
public sealed class WalleySuccessScreen : ScreenBase
{
    public override string ScreenTag => TicketScreens.TopUpPaid;
    public override ScreenPosition Position => ScreenPosition.AboveAll;

    public OstrelButton _walleyButton { get; set; } = null!;
}
