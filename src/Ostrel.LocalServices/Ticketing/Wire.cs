using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>
/// The platform's reply records, with the members that mean something here. Odd spellings are its own. Names are given
/// in the language that the request asked for.
/// </summary>
internal static class Wire
{
    private static readonly Phrase Guest = new("Гость", "Guest");

    public static object User(int id, string phone, string language) =>
        new { id, phoneNumber = phone, phoneNumberConfirmed = id != 0, displayName = phone, culture = language };

    public static object ClientInfo(Client client, IEnumerable<Right> accounts, string language) => new
    {
        user = User(client.Id, client.Phone, language),
        displayName = client.Phone,
        accounts = accounts.Select(right => Holding(right, language)),
        tickets = client.Tickets.AsEnumerable().Reverse().Select(right => Holding(right, language)),
        qrCode = client.QrCode,
        category = new { id = 1, installationId = Catalogue.InstallationId, name = Guest.In(language) },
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

    public static object AccountType(Good good, string language) =>
        new { goodType = GoodType(good, language), rightTypeId = good.RightTypeId, name = good.Name.In(language) };

    public static object ServiceTicket(Good good, string language) => new
    {
        price = good.Price,
        tickeType = GoodType(good, language),
        name = good.Name.In(language),
        rightTypeId = good.RightTypeId,
        inPacket = Array.Empty<object>(),
    };

    public static object Processing(Processing processing, string language) => new
    {
        id = processing.Id,
        name = processing.Account.Name.In(language),
        installationId = Catalogue.InstallationId,
        goodTypeId = processing.Account.GoodTypeId,
        active = true,
    };

    public static object Service(Venue venue, string language) => new
    {
        id = venue.Id,
        name = venue.Name.In(language),
        description = venue.Description.In(language),
        service = new { id = venue.Id, name = venue.Name.In(language) },
    };

    public static object Installation(string language) => new
    {
        id = Catalogue.InstallationId,
        name = Catalogue.InstallationName.In(language),
        cityName = Catalogue.CityName.In(language),
        allowTickets = true,
        allowAccount = true,
        installation = new { id = Catalogue.InstallationId, name = Catalogue.InstallationName.In(language) },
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

    public static object OrderWithLines(Order order, string language) =>
        new { order = Order(order), details = Lines(order, language) };

    public static object Addition(Order order, string language)
    {
        var lines = Lines(order, language);
        return new { added = lines[^1], priceModifiers = Array.Empty<object>(), order = Order(order), details = lines };
    }

    private static List<object> Lines(Order order, string language) => order.Lines.ConvertAll<object>(line => new
    {
        id = line.Id,
        onlineOrderId = order.Id,
        price = line.Price,
        goodTypeId = Catalogue.Get(line.RightTypeId).GoodTypeId,
        goodTypeName = Catalogue.Get(line.RightTypeId).Name.In(language),
    });

    private static object Holding(Right right, string language)
    {
        var good = Catalogue.Get(right.RightTypeId);
        var (from, to) = (Date(right.From), Date(right.To));
        return new
        {
            id = right.Id,
            rightTypeId = good.RightTypeId,
            amount = right.Amount,
            name = good.Name.In(language),
            from,
            to,
            right = new { id = right.Id, goodTypeId = good.GoodTypeId, amount = right.Amount, from, to, confirmed = true },
            goodType = GoodType(good, language),
        };
    }

    private static object GoodType(Good good, string language) =>
        new { id = good.GoodTypeId, name = good.Name.In(language), basePrice = good.Price, defaultAmount = good.Uses };

    private static string? Date(DateTimeOffset? time) => time?.ToLocalTime().ToString("s", CultureInfo.InvariantCulture);
}
