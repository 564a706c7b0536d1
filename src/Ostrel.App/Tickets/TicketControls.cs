namespace Ostrel.App.Core;

/// <summary>
/// The names of the ticketing screens' controls that journeys and tools tap. Where a name is also the term of the
/// control's caption, the edition's screens document fixes it.
/// </summary>
public static class TicketControls
{
    public const string SignIn = "SignIn";
    public const string Pay = "Pay";
    public const string Total = "Total";
    public const string Basket = "Basket";
    public const string BasketBack = "BasketPage_back";
    public const string DepositSwitch = "DepositSwitch";
    public const string BonusSwitch = "BonusSwitch";
    public const string Plus = "Plus";
    public const string Minus = "Minus";
    public const string BuyTab = "TicketsPage_buy_tab";
    public const string BoughtTab = "TicketsPage_bought_tab";
    public const string PaidToWallet = "TicketsSuccess_wallet";
    public const string PaidToTickets = "TicketsSuccess_tickets";
    public const string TopUpPaidToWallet = "WalleySuccess_wallet";
    public const string TopUp = "WalleyPage_top_up";
    public const string Agreement = "WalleyPage_agreement";
    public const string Deposit = "Deposit";
    public const string Bonus = "Bonus";
    public const string CardNumber = "CardNumber";
    public const string Amount = "Amount";
    public const string SkiPass = "SkiPass";
    public const string AddSkiPass = "SkiPassPage_add";
    public const string CardCode = "CardCode";
    public const string BindCard = "BindCard";
}
