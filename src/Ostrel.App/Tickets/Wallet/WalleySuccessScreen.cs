namespace Ostrel.App.Tickets;

public sealed class WalleySuccessScreen : ScreenBase
{
    public override string ScreenTag => TicketScreens.TopUpPaid;
    public override ScreenPosition Position => ScreenPosition.AboveAll;

    public OstrelButton _walleyButton { get; set; } = null!;
}
