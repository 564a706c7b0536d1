namespace Ostrel.LocalServices.Ticketing;

/// <summary>The ticketing platform's REST calls for the shop, the wallet and orders.</summary>
internal sealed class TicketingApi(TicketingPlatform platform, PhoneSignIn signIn, Orders orders, PaymentPage paymentPage)
    : ILocalService
{
    public const string ServiceName = "Ticketing";
    public const string BasePath = "/zazu";

    private const string Mobile = BasePath + "/api/Mobile/";

    public static Task Refuse(HttpContext http, ServiceException error) =>
        http.ReplyJson(new { error = error.Code, errors = new[] { new { message = error.Message } } });

    public void Map(Routes routes)
    {
        var group = routes.Service(ServiceName, Refuse);
        group.Get("GetServiceTickets", Mobile + "GetServiceTickets", ListTickets);
        group.Post("GetServicies", Mobile + "GetServicies", http => ListAsync(http, [.. Catalogue.Venues.Select(Wire.Service)]));
        group.Post("GetInstallations", Mobile + "GetInstallations", http => ListAsync(http, [Wire.Installation()]));
        group.Get("ProcessOrder", Mobile + "ProcessOrder/*", http =>
            http.ReplyJson(Wire.Order(orders.Get(Caller(http).Phone, Number(http.Tail())))));

        Get("GetClientInfo", (client, _) => Wire.ClientInfo(client, platform.OpenAccounts(client)));
        Get("GetAccountTypes", (_, _) => Catalogue.Processings.Select(processing => Wire.AccountType(processing.Account)));
        Get("GetAccountProcessings", (_, _) => Catalogue.Processings.Select(Wire.Processing));
        Get("GetOrder", (client, http) => Wire.OrderWithLines(orders.Get(client.Phone, Number(http.Query("orderId")))));
        Get("RemoveFromOrder", (client, http) =>
            Wire.OrderWithLines(orders.Remove(client.Phone, Number(http.Query("orderId")), Number(http.Query("orderDetailId")))));
        Post("RegiserOrder", (phone, _) => Wire.Order(orders.Register(phone)));
        Post("AddToOrder", (phone, request) =>
            Wire.Addition(orders.Add(phone, request.OrderId, request.RightTypeId, request.Amount)));
        Post("ConfirmOrder", Confirm);
        Post("PayOrder", (phone, request) => Wire.Order(orders.PayFromAccounts(phone, request.OrderId, request.Payments ?? [])));
        Post("MergeAccount", AddCard);

        void Get(string operation, Func<Client, HttpContext, object> answer) =>
            group.Get(operation, Mobile + operation, http => http.ReplyJson(answer(Caller(http), http)));

        void Post(string operation, Func<string, ClientRequest, object> answer) =>
            group.Post(operation, Mobile + operation, async http =>
                await http.ReplyJson(answer(Caller(http).Phone, await http.ReadJson<ClientRequest>())));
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
            throw ServiceException.NotFound("Площадка не найдена");
        }
    }

    private static Task ListTickets(HttpContext http)
    {
        CheckInstallation(http);
        var service = http.Query("serviceId");
        var tickets = Catalogue.Tickets.Where(good => service == "" || good.ServiceId == Number(service));
        return http.ReplyJson(tickets.Select(Wire.ServiceTicket));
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
