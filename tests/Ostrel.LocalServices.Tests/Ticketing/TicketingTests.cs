/*
 * Drives the ticketing service as the app and a payer's browser would: signing in by phone code,
 * ordering, paying, adding cards and refreshing tokens. Most tests begin with Order or with
 * Use(await PhoneSignIn()), which put a bearer token on the shared Http client, so later requests
 * act for whoever signed in last. Results are read both from the replies and from Cloud.Ticketing,
 * whose wallets show whether money, cards and tickets really moved. RefusalOf turns a reply into
 * its error message, or null where the request was accepted.
 */
using System.Net;

namespace Ostrel.LocalServices.Tests.Ticketing;

public sealed class TicketingTests : CloudTest
{
    private const string Mobile = "/zazu/api/Mobile/";
    /// <summary>
    /// For this type the amount is money: an order of 700 costs 700 and adds as much to the
    /// deposit.
    /// </summary>
    private const int TopUp = 1;
    /// <summary>
    /// For this type the amount is a number of tickets, so two of them cost 400.
    /// </summary>
    private const int LighthouseAt200 = 12;
    /// <summary>
    /// The processing id must suit the account it is paired with: this one goes with the deposit,
    /// the next with the bonus account.
    /// </summary>
    private const int DepositProcessing = 31;
    private const int BonusProcessing = 32;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the header is in place before any
    /// request. Order registers its orders under the same installation id.
    /// </summary>
    public TicketingTests() => Http.DefaultRequestHeaders.Add("X-Zazu-InstallationId", "42");

    [Fact]
    public async Task A_phone_is_known_once_its_code_has_come_back()
    {
        const string IsKnown = "/zazu/api/Account/IsKnownPhone?phoneNumber=" + Phone;
        // A wrong code must not create the client, which the next line confirms. The list of
        // services, by contrast, is open to a caller without a token.
        Assert.Equal(HttpStatusCode.BadRequest, (await PhoneSignIn(code: "wrong")).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await Get(IsKnown)).Status);
        Assert.Equal(HttpStatusCode.OK, (await Get(Mobile + "GetServiceTickets?integrationId=7")).Status);

        var tokens = Use(await PhoneSignIn(cardUid: "100200301"));
        Assert.Equal(HttpStatusCode.OK, (await Get(IsKnown)).Status);
        Assert.Equal(["100200301"], Cloud.Ticketing.Wallet(Phone).Cards);

        // Only access tokens end here. The refresh token from the same sign-in still buys a new
        // one, which must lead to the same phone number.
        Cloud.Ticketing.ExpireAccessTokens();
        Assert.Equal(HttpStatusCode.Unauthorized, (await Get(Mobile + "GetClientInfo")).Status);
        Use(await PostForm(
            "/zazu/connect/token",
            ("client_id", "Exhp.Qsh"), ("grant_type", "refresh_token"), ("refresh_token", tokens["refresh_token"])));
        Assert.Equal(Phone, (await Get(Mobile + "GetClientInfo")).Member("user")["phoneNumber"]);
    }

    /// <summary>
    /// The order costs 400 against a deposit of 500 and a bonus of 150. In turn the cases pay
    /// exactly, fall one short at 399, ask 200 of the bonus, reach 400 by way of a negative part,
    /// and pay from the bonus account with the deposit's processing id.
    /// </summary>
    [Theory]
    [InlineData(300, 100, BonusProcessing, null)]
    [InlineData(300, 99, BonusProcessing, "Сумма оплаты не совпадает с суммой заказа")]
    [InlineData(200, 200, BonusProcessing, "Недостаточно средств")]
    [InlineData(500, -100, BonusProcessing, "Сумма оплаты должна быть больше нуля")]
    [InlineData(300, 100, DepositProcessing, "Этот способ оплаты не подходит для счёта")]
    public async Task A_payment_from_accounts_adds_up_or_changes_nothing(int money, int points, int pointsVia, string? refusal)
    {
        var orderId = await Order(LighthouseAt200, 2);
        // Set after Order, whose sign-in gives the sample visitor 500 and 400 to start with; the
        // bonus has to be smaller for the case of insufficient funds.
        Cloud.Ticketing.SetBalances(Phone, 500, 150);
        var accounts = (await Get(Mobile + "GetClientInfo")).Json["accounts"]!;
        var payments = new[]
        {
            new { processingId = DepositProcessing, accountId = (int)accounts[0]!["id"]!, amount = money },
            new { processingId = pointsVia, accountId = (int)accounts[1]!["id"]!, amount = points },
        };

        var answer = await Post(Mobile + "PayOrder", new { orderId, payments });

        var wallet = Cloud.Ticketing.Wallet(Phone);
        Assert.Equal(refusal, RefusalOf(answer));
        // Success leaves 500 - 300 = 200 and 150 - 100 = 50, and two new tickets join the two from
        // the start. A refusal must leave all four values as they were, including the deposit part
        // that could have been paid by itself.
        Assert.Equal(
            refusal is null ? ("3", 200, 50, 4) : ("0", 500, 150, 2),
            (await StatusOf(orderId), wallet.Deposit, wallet.Bonus, wallet.Tickets.Count));
    }

    /// <summary>
    /// Paying adds 700 to the starting 500; declining leaves the deposit alone and ends in a
    /// different status.
    /// </summary>
    [Theory]
    [InlineData("pay", "3", 1200)]
    [InlineData("decline", "200", 500)]
    public async Task The_payment_page_settles_an_order_once(string action, string status, int deposit)
    {
        var orderId = await Order(TopUp, 700);
        var returnUrl = Cloud.Settings["PayBackUrl"];
        var page = (await Post(Mobile + "ConfirmOrder", new { orderId, returnUrl }))["paymentUrl"];
        Assert.Contains("Pay 700", (await Get(page + "?lang=en")).Text);
        Assert.Equal(HttpStatusCode.NotFound, (await Get(page + "0")).Status);
        // The changed last digit breaks the card number's check sum, 79 where a multiple of ten is
        // needed. The order must stay open after this, since the next line settles it.
        Assert.Contains("Проверьте номер карты", (await Submit("pay", "4242 4242 4242 4241")).Text);

        Assert.Equal(returnUrl, (await Submit(action)).Response.Headers.Location?.OriginalString);
        // A repeated payment must change nothing: the deposit stays at 1200 instead of reaching
        // 1900, and a declined order stays declined.
        await Submit("pay");

        Assert.Equal((status, deposit), (await StatusOf(orderId), Cloud.Ticketing.Wallet(Phone).Deposit));

        Task<Answer> Submit(string choice, string number = "4242 4242 4242 4242") =>
            PostForm(page, ("action", choice), ("number", number), ("expiry", "12/99"), ("code", "123"));
    }

    [Fact]
    public async Task The_payer_is_sent_back_to_the_app_alone()
    {
        var orderId = await Order(TopUp, 700);
        // Addresses that resemble the app's own: another host, the right origin with a foreign
        // address tucked into the query, another name for the same machine, and one without a
        // scheme, which a browser would take for a different host.
        string[] foreign =
        [
            "https://elsewhere.example/?screen_fake=success_pay",
            Cloud.Origin + "/?screen_fake=success_pay&next=https://elsewhere.example",
            Cloud.Origin.Replace("127.0.0.1", "localhost", StringComparison.Ordinal) + "/?screen_fake=success_pay",
            "//elsewhere.example/",
        ];
        foreach (var returnUrl in foreign)
        {
            Assert.Equal("Неверный адрес возврата", RefusalOf(await Post(Mobile + "ConfirmOrder", new { orderId, returnUrl })));
        }

        // The refused attempts leave the order open to confirmation, and an empty return address
        // sends the payer to the root page.
        var page = (await Post(Mobile + "ConfirmOrder", new { orderId, returnUrl = "" }))["paymentUrl"];
        var left = await PostForm(page, ("action", "decline"));
        Assert.Equal("/", left.Response.Headers.Location?.OriginalString);
    }

    [Fact]
    public async Task A_phone_code_cannot_be_guessed_by_asking_for_new_ones()
    {
        await SendCode();
        for (var guess = 0; guess < 5; guess++)
        {
            Assert.Equal("Неверный код авторизации", RefusalOf(await SignIn("000000")));
        }

        // After five wrong guesses even the code that was sent is refused, and so is a newly sent
        // one. Otherwise asking for a new code would buy five more guesses.
        Assert.Equal(HttpStatusCode.BadRequest, (await SignIn(CodeSentTo(Phone))).Status);
        await SendCode();
        Assert.Equal(HttpStatusCode.BadRequest, (await SignIn(CodeSentTo(Phone))).Status);
        Clock.Ahead = TimeSpan.FromMinutes(16);
        await SendCode();
        Assert.Equal(HttpStatusCode.OK, (await SignIn(CodeSentTo(Phone))).Status);

        // Three codes have been sent by now, so this loop brings the number to five and the sixth
        // request is refused. The jump of the clock does not reset this count, unlike that of the
        // wrong guesses.
        for (var sms = 3; sms < 5; sms++)
        {
            Assert.Equal(HttpStatusCode.OK, (await SendCode()).Status);
        }

        var sent = Cloud.Inbox.Messages.Count;
        Assert.Equal(HttpStatusCode.TooManyRequests, (await SendCode()).Status);
        // The refusal must also send nothing, so the inbox is counted before and after.
        Assert.Equal(sent, Cloud.Inbox.Messages.Count);

        Task<Answer> SendCode() => Post("/zazu/api/Account/PhoneRegisterOrSignIn", new { phone = Phone, cardUid = "" });

        Task<Answer> SignIn(string code) => PostForm(
            "/zazu/connect/token",
            ("client_id", "Exhp.Qsh"), ("grant_type", "password"), ("username", Phone), ("password", code));
    }

    [Fact]
    public async Task Orders_and_cards_belong_to_one_client()
    {
        var orderId = await Order(LighthouseAt200, 1);
        Assert.Null(await AddCard("100200302"));
        Assert.Equal("Эта карта уже добавлена", await AddCard("100200302"));

        // From here on requests come from a second client. A foreign order is reported as not
        // found, so the reply does not reveal that it exists.
        Use(await PhoneSignIn("+79007654321"));
        Assert.Equal(HttpStatusCode.NotFound, (await Get($"{Mobile}GetOrder?orderId={orderId}")).Status);
        Assert.Equal("Карта принадлежит другому клиенту", await AddCard("100200302"));
        Assert.Equal("Карта заблокирована", await AddCard("100200399"));
        Assert.Equal("Карта с таким номером не найдена", await AddCard("1"));

        async Task<string?> AddCard(string cardCode) => RefusalOf(await Post(Mobile + "MergeAccount", new { cardCode }));
    }

    [Fact]
    public async Task An_order_takes_lines_up_to_its_limit()
    {
        var orderId = await Order(LighthouseAt200, 1);
        // Order has already added one line, so counting starts at 1 and 99 more make exactly 100.
        for (var line = 1; line < 100; line++)
        {
            Assert.Null(RefusalOf(await AddLine()));
        }

        Assert.Equal("В заказе не может быть больше 100 позиций", RefusalOf(await AddLine()));
        Assert.Equal(100, (await Get($"{Mobile}GetOrder?orderId={orderId}")).Json["details"]!.AsArray().Count);

        Task<Answer> AddLine() => Post(Mobile + "AddToOrder", new { orderId, rightTypeId = LighthouseAt200, amount = 1 });
    }

    [Fact]
    public async Task A_refresh_token_ends_with_its_sign_in()
    {
        // Two sign-ins of one phone, so that revoking the first can be shown to leave the second
        // working.
        var first = await PhoneSignIn();
        var second = await PhoneSignIn();

        Assert.Equal(HttpStatusCode.OK, (await Revoke(first["refresh_token"])).Status);
        // Revoking a token that means nothing still succeeds, as the OAuth revocation standard
        // asks.
        Assert.Equal(HttpStatusCode.OK, (await Revoke("not a token")).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await Refresh(first["refresh_token"])).Status);
        // The access token from the revoked sign-in has to stop working too, not just its refresh
        // token.
        Use(first);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Get(Mobile + "GetClientInfo")).Status);
        var renewed = await Refresh(second["refresh_token"]);
        Assert.Equal(HttpStatusCode.OK, renewed.Status);

        Cloud.Ticketing.SignOut(Phone);
        // A full sign-out ends both the token from the sign-in and the one renewed from it.
        foreach (var refreshToken in (string[])[second["refresh_token"], renewed["refresh_token"]])
        {
            Assert.Equal("Сеанс истёк, войдите заново", RefusalOf(await Refresh(refreshToken)));
        }

        Use(renewed);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Get(Mobile + "GetClientInfo")).Status);

        Task<Answer> Revoke(string token) =>
            PostForm(
                "/zazu/connect/revocation",
                ("client_id", "Exhp.Qsh"), ("token", token), ("token_type_hint", "refresh_token"));
    }

    [Fact]
    public async Task A_refresh_token_kept_from_before_sign_ins_were_kept_counts_until_the_next_sign_in()
    {
        Cloud.Ticketing.CreateClient(Phone);
        // Issued directly, without a phone sign-in, so the service has no sign-in on record to
        // which the token belongs.
        var kept = Cloud.Context.Tokens.Issue(new("zazu", "refresh"), Phone, TimeSpan.FromDays(90));

        var renewed = await Refresh(kept);
        Assert.Equal(HttpStatusCode.OK, renewed.Status);
        await PhoneSignIn();

        // The new sign-in ends the kept token but not the one renewed from it, so renewing is what
        // carries such a client past the next sign-in.
        Assert.Equal(HttpStatusCode.BadRequest, (await Refresh(kept)).Status);
        Assert.Equal(HttpStatusCode.OK, (await Refresh(renewed["refresh_token"])).Status);
    }

    private Task<Answer> Refresh(string refreshToken) => PostForm(
        "/zazu/connect/token", ("client_id", "Exhp.Qsh"), ("grant_type", "refresh_token"), ("refresh_token", refreshToken));

    /// <summary>
    /// The weights decide among the languages the service has: for "de, ru;q=0.5, en;q=0.3" German
    /// is passed over and Russian beats English by 0.5 to 0.3. With German alone, or no header, the
    /// answer is Russian.
    /// </summary>
    [Theory]
    [InlineData(null, "Морской музей", "Карта с таким номером не найдена")]
    [InlineData("ru", "Морской музей", "Карта с таким номером не найдена")]
    [InlineData("en", "Maritime Museum", "No card has this number")]
    [InlineData("en-GB,en;q=0.9", "Maritime Museum", "No card has this number")]
    [InlineData("de, ru;q=0.5, en;q=0.3", "Морской музей", "Карта с таким номером не найдена")]
    [InlineData("de", "Морской музей", "Карта с таким номером не найдена")]
    public async Task The_platform_answers_in_the_language_asked_for_and_in_Russian_where_it_has_no_other(
        string? language, string museum, string refusal)
    {
        Use(await PhoneSignIn());
        // An empty string adds no header, which is how the null case is sent.
        Http.DefaultRequestHeaders.AcceptLanguage.ParseAdd(language ?? "");

        Assert.Equal(museum, (await Get(Mobile + "GetServiceTickets?integrationId=7")).Json[0]!["name"]!.ToString());
        Assert.Equal(museum, (await Get(Mobile + "GetClientInfo")).Json["tickets"]!.AsArray().Last()!["name"]!.ToString());
        Assert.Equal(refusal, RefusalOf(await Post(Mobile + "MergeAccount", new { cardCode = "1" })));
    }

    [Fact]
    public async Task Only_the_sample_visitor_starts_with_tickets_and_money()
    {
        const string Visitor = "+447911123456";
        Use(await PhoneSignIn());
        // Replaces the sample visitor's token, so the empty ticket list below is the new
        // visitor's. The sample wallet is read directly and needs no token.
        Use(await PhoneSignIn(Visitor));

        var fresh = Cloud.Ticketing.Wallet(Visitor);
        Assert.Equal((0, 0, 0, 0), (fresh.Deposit, fresh.Bonus, fresh.Tickets.Count, fresh.Cards.Count));
        Assert.Empty((await Get(Mobile + "GetClientInfo")).Json["tickets"]!.AsArray());
        var sample = Cloud.Ticketing.Wallet(Phone);
        Assert.Equal((500, 400, 2), (sample.Deposit, sample.Bonus, sample.Tickets.Count));
    }

    [Fact]
    public async Task The_payment_page_speaks_the_browsers_language_and_its_switch_keeps_what_was_typed()
    {
        var orderId = await Order(TopUp, 700);
        var page = (await Post(Mobile + "ConfirmOrder", new { orderId, returnUrl = "" }))["paymentUrl"];
        Assert.Contains("Оплатить 700", (await Get(page)).Text);
        Http.DefaultRequestHeaders.AcceptLanguage.ParseAdd("en-US");
        Assert.Contains("Pay 700", (await Get(page)).Text);

        // The language button posts the whole form, so what was typed must come back in the fields
        // even though it is incomplete.
        var russian = await PostForm(page, ("lang", "en"), ("switch", "ru"), ("number", "4242 42"), ("code", "12"));
        Assert.Contains("Оплатить 700", russian.Text);
        Assert.Contains("value=\"4242 42\"", russian.Text);
        Assert.Contains("value=\"12\"", russian.Text);
        // The header still asks for English while the form says Russian, and the message has to
        // follow the form.
        var refused = await PostForm(page, ("lang", "ru"), ("action", "pay"), ("number", "4242 42"), ("expiry", "12/99"));
        Assert.Contains("Проверьте номер карты", refused.Text);
        // Neither the language switch nor the refused card may settle the order, so it keeps the
        // status of one awaiting payment.
        Assert.Equal("1", await StatusOf(orderId));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("ru", true)]
    [InlineData("en-GB,en;q=0.9", false)]
    public async Task The_way_back_to_the_app_is_in_English_alone_for_a_reader_of_English(string? language, bool isRussian)
    {
        Http.DefaultRequestHeaders.AcceptLanguage.ParseAdd(language ?? "");

        var page = (await Get("/")).Text;

        Assert.Contains("Go back to the app", page);
        Assert.Equal(isRussian, page.Contains("Вернитесь в приложение", StringComparison.Ordinal));
        // Looks for any letter from А to я, so a single Russian word left on the English page
        // fails the test. The range does not include Ё and ё.
        Assert.Equal(isRussian, page.Any(letter => letter is >= 'А' and <= 'я'));
    }

    /// <summary>
    /// Returns its argument so that a sign-in can be put to use and kept in one expression.
    /// </summary>
    private Answer Use(Answer tokens)
    {
        Http.DefaultRequestHeaders.Authorization = new("Bearer", tokens["access_token"]);
        return tokens;
    }

    /// <summary>
    /// Signs in as Phone, replacing any earlier token, and returns an order with a single line that
    /// is neither confirmed nor paid.
    /// </summary>
    private async Task<long> Order(int rightTypeId, int amount)
    {
        Use(await PhoneSignIn());
        var orderId = (long)(await Post(Mobile + "RegiserOrder", new { installationId = "42", deviceId = "-1" })).Json["id"]!;
        await Post(Mobile + "AddToOrder", new { orderId, rightTypeId, amount });
        return orderId;
    }

    private async Task<string> StatusOf(long orderId) =>
        (await Get($"{Mobile}GetOrder?orderId={orderId}")).Member("order")["status"];

    /// <summary>
    /// Null means that the reply has no errors member, which the tests read as acceptance. Only the
    /// first message is looked at.
    /// </summary>
    private static string? RefusalOf(Answer answer) => answer.Json["errors"]?[0]?["message"]?.ToString();
}
