using Ostrel.App.Core;
using Ostrel.App.Tickets;
using Ostrel.Dev;
using Ostrel.LocalServices.Ticketing;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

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
        await phone.TapThrough($"#{BarControls.Tab("TicketsPage")}", "TicketsPage");
        await phone.AddTickets(Museum, museum);
        await phone.AddTickets(Lighthouse, lighthouse);
        await phone.TapThrough($"#{TicketControls.Basket}", "BasketPage");
    }

    public static Task<int> BasketTotal(this Phone phone) => phone.Ask(() => ZazuServices.Instance.Price);

    /// <summary>The mode, then the deposit switch and the bonus switch.</summary>
    public static Task<string> PayMode(this Phone phone) => phone.Ask(() => Stage.Find<BasketOrder>() is { } basket
        ? $"{basket._currentPayMode} {basket._depositSwitchHandler._currentState} {basket._bonusSwitchHandler._currentState}"
        : "");

    public static async Task DismissFailure(this Phone phone, string text)
    {
        await phone.WaitFor(text);
        await phone.Tap($"#{DialogControls.FailButton}");
        await phone.WaitUntilGone($"#{DialogControls.FailButton}");
    }

    /// <summary>
    /// What the payment page in the web view would send when its pay button is pressed: its address and its form, filled
    /// with a card that is accepted.
    /// </summary>
    public static Task<(string Address, string Form)> PaymentForm(this Phone phone) => phone.Ask(() =>
    {
        const string script = """
            (form => { form.querySelector('[name=number]').value = '5555 5555 5555 4444';
              const fields = new URLSearchParams(new FormData(form)); fields.set('action', 'pay');
              return JSON.stringify([location.href, fields.toString()]); })(document.querySelector('form'))
            """;
        var view = Stage.Find<WebView>(includeInactive: true)!;
        var answer = view.Evaluate(script);
        Driver.Until(() =>
        {
            if (answer is { IsCompleted: true, Result: null })
                answer = view.Evaluate(script);
            return answer is { IsCompleted: true, Result: not null };
        }, "the payment form");
        var parts = System.Text.Json.JsonSerializer.Deserialize<string[]>(answer.Result!)!;
        return (parts[0], parts[1]);
    });

    /// <summary>Sends the payment form as a browser whose request reaches the platform only after the page was left.</summary>
    public static async Task SubmitLate((string Address, string Form) payment)
    {
        using var client = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false });
        using var body = new StringContent(payment.Form, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        var reply = await client.PostAsync(new Uri(payment.Address), body);
        Assert.Equal(System.Net.HttpStatusCode.SeeOther, reply.StatusCode);
    }
}
