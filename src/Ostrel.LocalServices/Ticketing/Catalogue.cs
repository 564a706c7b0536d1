/*
 * Fixes the goods, accounts, venues and card numbers of the sample box office. Orders finds what a
 * client may buy with FindOnSale, while Get also knows the bonus account, which is not for sale.
 * Static fields are set in the order they are written, so the goods must stay above the arrays
 * that name them, or those would hold nulls.
 */
using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>What the sample town's box office sells.</summary>
internal static class Catalogue
{
    public const int InstallationId = 42;
    public const int IntegrationId = 7;
    public const string BlockedCard = "100200399";

    public static readonly Phrase InstallationName = new("Кассы Вельмарры", "Velmarra Box Office");
    public static readonly Phrase CityName = new("Вельмарра", "Velmarra");

    public static readonly Good Deposit = new(1, 501, new Phrase("Пополнение баланса", "Wallet top-up"), 1);
    public static readonly Good Bonus = new(2, 502, new Phrase("Бонусы", "Bonus points"), 1);

    public static readonly Good Museum =
        new(11, 611, new Phrase("Морской музей", "Maritime Museum"), 350, Days: 30, ServiceId: 1);
    public static readonly Good Ferry =
        new(14, 614, new Phrase("Паром, 5 поездок", "Ferry, 5 rides"), 400, Uses: 5, Days: 14, ServiceId: 2);

    /// <summary>
    /// Goods without Days have no time limit, and those without Uses admit one visit. The price of
    /// 0 allows an order that totals nothing.
    /// </summary>
    public static readonly Good[] Tickets =
    [
        Museum,
        new(12, 612, new Phrase("Подъём на маяк", "Lighthouse climb"), 200, Days: 30, ServiceId: 1),
        new(13, 613, new Phrase("Театр кукол", "Puppet Theatre"), 450, Days: 30, ServiceId: 1),
        Ferry,
        new(15, 615, new Phrase("Ночь в обсерватории", "Night at the Observatory"), 600, ServiceId: 1),
        new(16, 616, new Phrase("Карта гостя на 3 дня", "3-day guest card"), 1200, Uses: 10, Days: 3, ServiceId: 1),
        new(17, 617, new Phrase("Капитанский сад", "Captain's Garden"), 0, ServiceId: 1),
    ];

    public static readonly Venue[] Venues =
    [
        new(
            1,
            new("Музеи и театры", "Museums and theatres"),
            new(
                "Морской музей, маяк, обсерватория и театр кукол",
                "The Maritime Museum, the lighthouse, the observatory and the Puppet Theatre")),
        new(
            2,
            new("Паром", "Ferry"),
            new("От Старой гавани до маяка и обратно", "From the Old Harbour to the lighthouse and back")),
    ];

    /// <summary>
    /// Ties a payment's processing id to the account that it may debit: 31 to the deposit, 32 to
    /// the bonus.
    /// </summary>
    public static readonly Processing[] Processings = [new(31, Deposit), new(32, Bonus)];

    /// <summary>The cards on sale at the box office, which a client can add to their account.</summary>
    public static readonly string[] PrintedCards = ["100200301", "100200302", "100200303", "100200304", "100200305"];

    /// <summary>
    /// Null for an unknown id and for the bonus account.
    /// </summary>
    public static Good? FindOnSale(long rightTypeId) =>
        Tickets.Append(Deposit).FirstOrDefault(good => good.RightTypeId == rightTypeId);

    /// <summary>
    /// The id must come from this catalogue: any other gives null despite the return type.
    /// </summary>
    public static Good Get(int rightTypeId) => rightTypeId == Bonus.RightTypeId ? Bonus : FindOnSale(rightTypeId)!;
}
