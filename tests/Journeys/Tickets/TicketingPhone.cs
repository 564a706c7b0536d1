using Ostrel.App.Tickets;
using Ostrel.LocalServices.Ticketing;

namespace Ostrel.Journeys;

internal static class TicketingPhone
{
    public const string Museum = "Морской музей";
    public const string Lighthouse = "Подъём на маяк";

    /// <summary>What the platform holds for the signed-in client.</summary>
    public static Wallet Held(this Phone phone) => phone.Cloud.Ticketing.Wallet(Phone.Number);

    /// <summary>From a tab of the menu: adds museum tickets at 350 and lighthouse tickets at 200, and opens the basket.</summary>
    public static async Task FillBasket(this Phone phone, int museum, int lighthouse)
    {
        await phone.TapThrough("#Tab_TicketsPage", "TicketsPage");
        await phone.AddTickets(Museum, museum);
        await phone.AddTickets(Lighthouse, lighthouse);
        await phone.TapThrough("#Basket", "BasketPage");
    }

    public static Task<int> BasketTotal(this Phone phone) => phone.Ask(() => ZazuServices.Instance.Price);

    /// <summary>The mode, then the deposit switch and the bonus switch.</summary>
    public static Task<string> PayMode(this Phone phone) => phone.Ask(() => Stage.Find<BasketOrder>() is { } basket
        ? $"{basket._currentPayMode} {basket._depositSwitchHandler._currentState} {basket._bonusSwitchHandler._currentState}"
        : "");

    public static async Task DismissFailure(this Phone phone, string text)
    {
        await phone.WaitFor(text);
        await phone.Tap("#FailButton");
        await phone.WaitUntilGone("#FailButton");
    }
}
