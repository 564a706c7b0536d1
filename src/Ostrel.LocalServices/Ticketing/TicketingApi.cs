using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>The ticketing platform's REST calls for the shop, the wallet and orders.</summary>
internal sealed class TicketingApi(TicketingPlatform platform, PhoneSignIn signIn, Orders orders, PaymentPage paymentPage)
    : ILocalService
{
    public const string ServiceName = "Ticketing";
    public const string BasePath = "/zazu";

    private const string Mobile = BasePath + "/api/Mobile/";

    public static Task Refuse(HttpContext http, ServiceException error) =>
        http.ReplyJson(new
        {
            error = error.Code,
            errors = new[] { new { message = Refusal.MessageIn(error, Phrase.LanguageOf(http)) } },
        });

    public void Map(Routes routes)
    {
        var group = routes.Service(ServiceName, Refuse);
        group.Get("GetServiceTickets", Mobile + "GetServiceTickets", ListTickets);
        group.Post("GetServicies", Mobile + "GetServicies", http =>
            ListAsync(http, [.. Catalogue.Venues.Select(venue => Wire.Service(venue, Phrase.LanguageOf(http)))]));
        group.Post("GetInstallations", Mobile + "GetInstallations", http =>
            ListAsync(http, [Wire.Installation(Phrase.LanguageOf(http))]));
        group.Get("ProcessOrder", Mobile + "ProcessOrder/*", http =>
            http.ReplyJson(Wire.Order(orders.Get(Caller(http).Phone, Number(http.Tail())))));

        Get("GetClientInfo", (client, language, _) => Wire.ClientInfo(client, platform.OpenAccounts(client), language));
        Get("GetAccountTypes", (_, language, _) =>
            Catalogue.Processings.Select(processing => Wire.AccountType(processing.Account, language)));
        Get("GetAccountProcessings", (_, language, _) =>
            Catalogue.Processings.Select(processing => Wire.Processing(processing, language)));
        Get("GetOrder", (client, language, http) =>
            Wire.OrderWithLines(orders.Get(client.Phone, Number(http.Query("orderId"))), language));
        Get("RemoveFromOrder", (client, language, http) => Wire.OrderWithLines(
            orders.Remove(client.Phone, Number(http.Query("orderId")), Number(http.Query("orderDetailId"))), language));
        Post("RegiserOrder", (phone, _, _) => Wire.Order(orders.Register(phone)));
        Post("AddToOrder", (phone, language, request) =>
            Wire.Addition(orders.Add(phone, request.OrderId, request.RightTypeId, request.Amount), language));
        Post("ConfirmOrder", (phone, _, request) => Confirm(phone, request));
        Post("PayOrder", (phone, _, request) =>
            Wire.Order(orders.PayFromAccounts(phone, request.OrderId, request.Payments ?? [])));
        Post("MergeAccount", (phone, _, request) => AddCard(phone, request));

        void Get(string operation, Func<Client, string, HttpContext, object> answer) =>
            group.Get(operation, Mobile + operation, http =>
                http.ReplyJson(answer(Caller(http), Phrase.LanguageOf(http), http)));

        void Post(string operation, Func<string, string, ClientRequest, object> answer) =>
            group.Post(operation, Mobile + operation, async http => await http.ReplyJson(
                answer(Caller(http).Phone, Phrase.LanguageOf(http), await http.ReadJson<ClientRequest>())));
    }

    private Client Caller(HttpContext http)
    {
        CheckInstallation(http);
        return signIn.Authenticate(http);
    }

    private static void CheckInstallation(HttpContext http)
    {
        var integration = http.Query("integrationId");
        if (Number(http.Request.Headers["X-Zazu-InstallationId"].ToString()) != Catalogue.InstallationId
            || (integration != "" && Number(integration) != Catalogue.IntegrationId))
        {
            throw Refusal.NotFound(new("Площадка не найдена", "Installation not found"));
        }
    }

    private static Task ListTickets(HttpContext http)
    {
        CheckInstallation(http);
        var service = http.Query("serviceId");
        var tickets = Catalogue.Tickets.Where(good => service == "" || good.ServiceId == Number(service));
        return http.ReplyJson(tickets.Select(good => Wire.ServiceTicket(good, Phrase.LanguageOf(http))));
    }

    private static async Task ListAsync(HttpContext http, object[] all)
    {
        CheckInstallation(http);
        var page = (await http.ReadJson<ListRequest>()).Page ?? new PageRange();
        await http.ReplyJson(new { data = all.Skip(page.Skip).Take(page.Take), total = all.Length });
    }

    private object Confirm(string phone, ClientRequest request)
    {
        var order = orders.Confirm(phone, request.OrderId, request.ReturnUrl);
        return new { paymentUrl = paymentPage.AddressOf(order), returnUrl = order.ReturnUrl };
    }

    private object AddCard(string phone, ClientRequest request)
    {
        platform.BindCard(phone, request.CardCode.Trim());
        return new object();
    }

    private static long Number(string text) => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : -1;

    private sealed record ClientRequest(
        long OrderId, long RightTypeId, long Amount, Payment[]? Payments, string ReturnUrl = "", string CardCode = "");

    private sealed record ListRequest(PageRange? Page);

    private sealed record PageRange(int Skip = 0, int Take = 100);
}
