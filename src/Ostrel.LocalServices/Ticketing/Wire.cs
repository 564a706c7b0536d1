namespace Ostrel.LocalServices.Ticketing;

/// <summary>The platform's reply records, with the members that mean something here. Odd spellings are its own.</summary>
internal static class Wire
{
    public static object User(int id, string phone) =>
        new { id, phoneNumber = phone, phoneNumberConfirmed = id != 0, displayName = phone, culture = "ru" };

    public static object ClientInfo(Client client, IEnumerable<Right> accounts) => new
    {
        user = User(client.Id, client.Phone),
        displayName = client.Phone,
        accounts = accounts.Select(Holding),
        tickets = client.Tickets.AsEnumerable().Reverse().Select(Holding),
        qrCode = client.QrCode,
        category = new { id = 1, installationId = Catalogue.InstallationId, name = "Гость" },
        cards = client.Cards.Select(card => new
        {
            id = card.Id,
            code = card.Code,
            userId = client.Id,
            installationId = Catalogue.InstallationId,
            sellDate = Date(card.Sold),
            isVirtual = card.IsVirtual,
            isBlocked = card.IsBlocked,
            emissionType = 0,
        }),
    };

    public static object AccountType(Good good) =>
        new { goodType = GoodType(good), rightTypeId = good.RightTypeId, name = good.Name.Russian };

    public static object ServiceTicket(Good good) => new
    {
        price = good.Price,
        tickeType = GoodType(good),
        name = good.Name.Russian,
        rightTypeId = good.RightTypeId,
        inPacket = Array.Empty<object>(),
    };

    public static object Processing(Processing processing) => new
    {
        id = processing.Id,
        name = processing.Account.Name.Russian,
        installationId = Catalogue.InstallationId,
        goodTypeId = processing.Account.GoodTypeId,
        active = true,
    };

    public static object Service(Venue venue) => new
    {
        id = venue.Id,
        name = venue.Name,
        description = venue.Description,
        service = new { id = venue.Id, name = venue.Name },
    };

    public static object Installation() => new
    {
        id = Catalogue.InstallationId,
        name = Catalogue.InstallationName,
        cityName = "Вельмарра",
        allowTickets = true,
        allowAccount = true,
        installation = new { id = Catalogue.InstallationId, name = Catalogue.InstallationName },
        integration = new
        {
            id = Catalogue.IntegrationId,
            installationId = Catalogue.InstallationId,
            goodTypeId = Catalogue.Deposit.GoodTypeId,
            secondaryGoodTypeId = Catalogue.Bonus.GoodTypeId,
        },
    };

    public static object Order(Order order) =>
        new { id = order.Id, creationTime = Date(order.Created), status = (int)order.Status, phoneNumber = order.Phone };

    public static object OrderWithLines(Order order) => new { order = Order(order), details = Lines(order) };

    public static object Addition(Order order) =>
        new { added = Lines(order)[^1], priceModifiers = Array.Empty<object>(), order = Order(order), details = Lines(order) };

    private static List<object> Lines(Order order) => order.Lines.ConvertAll<object>(line => new
    {
        id = line.Id,
        onlineOrderId = order.Id,
        price = line.Price,
        goodTypeId = Catalogue.Get(line.RightTypeId).GoodTypeId,
        goodTypeName = Catalogue.Get(line.RightTypeId).Name.Russian,
    });

    private static object Holding(Right right)
    {
        var good = Catalogue.Get(right.RightTypeId);
        var (from, to) = (Date(right.From), Date(right.To));
        return new
        {
            id = right.Id,
            rightTypeId = good.RightTypeId,
            amount = right.Amount,
            name = good.Name.Russian,
            from,
            to,
            right = new { id = right.Id, goodTypeId = good.GoodTypeId, amount = right.Amount, from, to, confirmed = true },
            goodType = GoodType(good),
        };
    }

    private static object GoodType(Good good) =>
        new { id = good.GoodTypeId, name = good.Name.Russian, basePrice = good.Price, defaultAmount = good.Uses };

    private static string? Date(DateTimeOffset? time) => time?.ToLocalTime().ToString("s", CultureInfo.InvariantCulture);
}
