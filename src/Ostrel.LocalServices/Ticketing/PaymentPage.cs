using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Pages;
using Ostrel.LocalServices.Security;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>The hosted page where an order is paid by card or declined. Both lead to the order's return address.</summary>
internal sealed class PaymentPage(ServiceContext context, Orders orders) : ILocalService
{
    private const string BasePath = TicketingApi.BasePath + "/pay/";

    public void Map(Routes routes) => routes.Service("PaymentPages", Refuse)
        .Get("PaymentPage", BasePath + "*", Show)
        .Post("SubmitPayment", BasePath + "*", SubmitAsync)
        .Get("PaymentReturn", "/", ShowWayBack);

    /// <summary>The payer's browser has no token, so the address itself must be impossible to guess.</summary>
    public string AddressOf(Order order) => $"{context.Origin}{BasePath}{order.Id}/{KeyOf(order.Id)}";

    private string KeyOf(long orderId) => context.Secrets.Hex($"payment page {orderId}")[..32];

    private Order OrderOf(HttpContext http) =>
        http.Tail().Split('/') is [var number, var key] && long.TryParse(number, CultureInfo.InvariantCulture, out var id)
        && Secrets.AreEqual(key, KeyOf(id)) && orders.Find(id) is { } order
            ? order
            : throw ServiceException.NotFound("There is no such order.");

    private Task Show(HttpContext http)
    {
        var order = OrderOf(http);
        return order.Status == OrderStatus.AwaitingPayment
            ? new PaymentForm(http, PaymentForm.Known(http.Query("lang")) ?? Phrase.LanguageOf(http))
                .Reply(order, BankCard.Sample(context.Now), mistake: null)
            : Leave(http, order);
    }

    private async Task SubmitAsync(HttpContext http)
    {
        var order = OrderOf(http);
        var form = await http.ReadForm();
        var card = new BankCard(form["number"].ToString(), form["expiry"].ToString(), form["code"].ToString());
        if (PaymentForm.Known(form[PaymentForm.SwitchField]) is { } chosen)
        {
            await ShowAgain(chosen, mistake: null);
            return;
        }

        var wantsToPay = form["action"] == "pay";
        await (wantsToPay && card.FindMistake(context.Now) is { } mistake
            ? ShowAgain(PaymentForm.Known(form[PaymentForm.LanguageField]) ?? Phrase.LanguageOf(http), mistake)
            : Leave(http, orders.SettleByCard(order, wantsToPay)));

        // A paid or declined order has nothing left to show but the way back.
        Task ShowAgain(string language, Phrase? mistake) => order.Status == OrderStatus.AwaitingPayment
            ? new PaymentForm(http, language).Reply(order, card, mistake)
            : Leave(http, order);
    }

    private Task Leave(HttpContext http, Order order)
    {
        // An order kept from before the port changed may name an address that is no longer the app's.
        http.Response.StatusCode = StatusCodes.Status303SeeOther;
        http.Response.Headers.Location = orders.IsOwnReturnAddress(order.ReturnUrl) ? order.ReturnUrl : "/";
        return Task.CompletedTask;
    }

    private static Task ShowWayBack(HttpContext http) => http.ReplyNotice(
        isGoodNews: true,
        new Phrase("Вернитесь в приложение", "Go back to the app"),
        new Phrase("Эту страницу можно закрыть.", "You can close this page."));

    private static Task Refuse(HttpContext http, ServiceException error) => http.ReplyNotice(
        isGoodNews: false,
        new Phrase("Оплата недоступна", "Payment is unavailable"),
        new Phrase("Закройте страницу и попробуйте ещё раз.", "Close this page and try again."));
}
