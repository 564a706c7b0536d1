/*
 * Renders the payment page with the order's goods, the card fields as last typed and any mistake
 * found. Sending it posts those fields with the page's language, and the pressed button says what
 * to do: pay, decline or switch language. Texts come in Russian and English pairs, from which the
 * page's language picks.
 */
using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>The look of the payment page, in the payer's language.</summary>
internal sealed class PaymentForm(HttpContext http, string language)
{
    /// <summary>The form's field that keeps the page's language from one sending to the next.</summary>
    public const string LanguageField = "lang";

    /// <summary>The language switch's field: it sends the form with what was typed, to be shown again in that language.</summary>
    public const string SwitchField = "switch";

    private const string FormId = "payment";

    private static readonly NumberFormatInfo Thousands = new() { NumberGroupSeparator = "\u00A0" };

    /// <summary>
    /// Lets through the two languages that the page has; any other code gives null.
    /// </summary>
    public static string? Known(string? code) => code is Phrase.RussianCode or Phrase.EnglishCode ? code : null;

    /// <summary>
    /// The number field's 23 characters hold the longest number allowed, 19 digits, with a space
    /// after each four: 19 + 4. The language button is passed apart from the form, so its form
    /// attribute is what makes it send the typed values; a Russian page offers "en" and an English
    /// one "ru".
    /// </summary>
    public Task Reply(Order order, BankCard card, Phrase? mistake) => http.ReplyPage(
        language,
        Catalogue.InstallationName.In(language),
        $"""
        <main>
        <section>
        <small>{Text("Заказ №", "Order no.")} {order.Id}</small>
        <h1>{Money(order.Total)}</h1>
        <ul>{string.Concat(order.Lines.GroupBy(line => line.RightTypeId).Select(Line))}</ul>
        </section>
        <section><form id="{FormId}" method="post" autocomplete="off">
        <input type="hidden" name="{LanguageField}" value="{language}">
        {(mistake is null ? "" : $"<p class=\"error\" role=\"alert\">{Page.Escape(mistake.In(language))}</p>")}
        {Field("number", Text("Номер карты", "Card number"), card.Number, 23)}
        <div class="row">
        {Field("expiry", Text("Срок действия", "Expiry date"), card.Expiry, 5)}
        {Field("code", Text("Код с оборота", "Security code"), card.Code, 3, "password")}
        </div>
        <button id="pay" name="action" value="pay">{Text("Оплатить", "Pay")} {Money(order.Total)}</button>
        <button id="decline" name="action" value="decline">{Text("Отказаться от оплаты", "Cancel payment")}</button>
        </form></section>
        </main>
        <footer>{Text("Тестовая оплата: деньги не списываются.", "A test payment: no money is taken.")}</footer>
        """,
        $"""
        <button id="language" form="{FormId}" name="{SwitchField}" value="{Text("en", "ru")}"
            lang="{Text("en", "ru")}">{Text("English", "Русский")}</button>
        """);

    /// <summary>
    /// Merges the lines of one good: lines of 2 and 1 ferry tickets show as "× 3" at 1200. The
    /// deposit shows no count, since its amount is money.
    /// </summary>
    private string Line(IGrouping<int, OrderLine> lines)
    {
        var good = Catalogue.Get(lines.Key);
        var count = lines.Sum(line => line.Amount);
        var times = good == Catalogue.Deposit || count == 1 ? "" : $" × {count}";
        var price = Money(lines.Sum(line => line.Price));
        return $"<li><span>{Page.Escape(good.Name.In(language))}{times}</span><b>{price}</b></li>";
    }

    /// <summary>
    /// The typed value is escaped, but the caption goes in as it is.
    /// </summary>
    private static string Field(string name, string caption, string value, int length, string type = "text") =>
        $"""
        <label>{caption}
        <input name="{name}" type="{type}" inputmode="numeric" maxlength="{length}" value="{Page.Escape(value)}">
        </label>
        """;

    /// <summary>
    /// 1200 gives "1 200 ₽" with non-breaking spaces, so an amount is not split between lines.
    /// </summary>
    private static string Money(long amount) => amount.ToString("N0", Thousands) + "\u00A0₽";

    private string Text(string russian, string english) => new Phrase(russian, english).In(language);
}
