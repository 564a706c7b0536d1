using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Identities;
using Ostrel.LocalServices.Pages;
using Ostrel.LocalServices.Security;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>Sign-in to the ticketing platform by a code in an SMS, and the tokens that it leads to.</summary>
internal sealed class PhoneSignIn(ServiceContext context, TicketingPlatform platform) : ILocalService, IOutsideIssuer
{
    private const string AppClientId = "Exhp.Qsh";
    private const string SessionClaim = "sid";
    private const string GrantClaim = "grant";

    private static readonly TokenKind AccessToken = new("zazu", "access");
    private static readonly TokenKind RefreshToken = AccessToken with { Use = "refresh" };
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(90);
    private static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(15);

    /// <summary>The card that a phone's owner named, which becomes theirs when the code comes back.</summary>
    private readonly Table<string> _namedCards = context.Database.Table<string>("named card");

    public void Map(Routes routes) => routes.Service(TicketingApi.ServiceName, TicketingApi.Refuse)
        .Post("Token", TicketingApi.BasePath + "/connect/token", IssueTokensAsync)
        .Post("Revocation", TicketingApi.BasePath + "/connect/revocation", RevokeAsync)
        .Post("PhoneRegisterOrSignIn", TicketingApi.BasePath + "/api/Account/PhoneRegisterOrSignIn", SendCodeAsync)
        .Get("IsKnownPhone", TicketingApi.BasePath + "/api/Account/IsKnownPhone", IsKnownPhone);

    public OutsideLogin? Identify(string token) => OwnerOf(token) is { } client
        ? new OutsideLogin(new Login(AccessToken.Issuer, client.Phone), "ZazuLogin", "zazu", Email: "")
        : null;

    public Client Authenticate(HttpContext http) =>
        (http.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? OwnerOf(token) : null)
        ?? throw Refusal.Of(
            "Unauthorized", new("Требуется авторизация", "Sign-in required"), StatusCodes.Status401Unauthorized);

    private Client? OwnerOf(string text) =>
        context.Tokens.Read(AccessToken, text) is { } token && platform.Find(token.Subject) is { } client
        && client.Session == token[SessionClaim] && platform.IsOpen(client, token[GrantClaim])
            ? client
            : null;

    private Task IsKnownPhone(HttpContext http) => platform.Find(PhoneOf(http.Query("phoneNumber"))) is null
        ? throw Refusal.NotFound(new("Номер не зарегистрирован", "The number is not registered"))
        : http.ReplyJson(true);

    private async Task SendCodeAsync(HttpContext http)
    {
        var request = await http.ReadJson<CodeRequest>();
        var phone = PhoneOf(request.Phone);
        var card = request.CardUid.Trim();
        var code = context.Codes.Issue(PurposeOf(phone), CodeLifetime) ?? throw Refusal.Of(
            "TooManyRequests",
            new("Слишком много кодов подряд, попробуйте через час", "Too many codes in a row: try again in an hour"),
            StatusCodes.Status429TooManyRequests);
        _namedCards.Put(phone, card);

        // The app shows no answer to this request, so a card that cannot be added is reported in the SMS.
        var remark = card != "" && platform.WhyNotBindable(phone, card) is { } reason
            ? $"\n{reason.In(Phrase.LanguageOf(http))}."
            : "";
        context.Inbox.DeliverSms("Velmarra", phone, $"Код для входа · Sign-in code: {code}{remark}");
        await http.ReplyJson(Wire.User(platform.Find(phone)?.Id ?? 0, phone, Phrase.LanguageOf(http)));
    }

    private async Task IssueTokensAsync(HttpContext http)
    {
        var form = await http.ReadForm();
        var (client, grantId) = (form["client_id"].ToString(), form["grant_type"].ToString()) switch
        {
            (AppClientId, "password") => SignIn(PhoneOf(form["username"].ToString()), form["password"].ToString()),
            (AppClientId, "refresh_token") => Refresh(form["refresh_token"].ToString()),
            _ => throw Refusal.Of(
                "invalid_client", new("Неизвестное приложение или способ входа", "Unknown app or way to sign in")),
        };
        var (session, grant) = ((SessionClaim, client.Session), (GrantClaim, grantId));
        await http.ReplyJson(new
        {
            access_token = context.Tokens.Issue(AccessToken, client.Phone, platform.TokenLifetime, session, grant),
            expires_in = (int)platform.TokenLifetime.TotalSeconds,
            token_type = "Bearer",
            refresh_token = context.Tokens.Issue(RefreshToken, client.Phone, RefreshLifetime, grant),
            scope = "offline_access",
        });
    }

    /// <summary>Ends the sign-in of a refresh or access token. Any token is answered alike, as revocation asks.</summary>
    private async Task RevokeAsync(HttpContext http)
    {
        var form = await http.ReadForm();
        if (form["client_id"] != AppClientId)
        {
            throw Refusal.Of("invalid_client", new("Неизвестное приложение или способ входа", "Unknown app or way to sign in"));
        }

        var text = form["token"].ToString();
        if ((context.Tokens.Read(RefreshToken, text) ?? context.Tokens.Read(AccessToken, text)) is { } token
            && token[GrantClaim] != "" && platform.Find(token.Subject) is { } client)
        {
            platform.EndGrant(client, token[GrantClaim]);
        }
    }

    private (Client, string Grant) SignIn(string phone, string code)
    {
        switch (context.Codes.Redeem(PurposeOf(phone), code))
        {
            case CodeCheck.TooManyTries:
                throw Refusal.Of(
                    "invalid_grant",
                    new("Слишком много неверных кодов, попробуйте позже", "Too many wrong codes: try again later"));
            case not CodeCheck.Accepted:
                throw Refusal.Of("invalid_grant", new("Неверный код авторизации", "Wrong sign-in code"));
        }

        var client = platform.Enrol(phone);
        if (_namedCards.Find(phone) is { } card && platform.WhyNotBindable(phone, card) is null)
        {
            platform.BindCard(phone, card);
        }

        _namedCards.Delete(phone);
        return (client, platform.OpenGrant(client, RefreshLifetime));
    }

    /// <summary>A refresh token from before sign-ins were kept is moved to a sign-in of its own.</summary>
    private (Client, string Grant) Refresh(string text)
    {
        if (context.Tokens.Read(RefreshToken, text) is not { } token || platform.Find(token.Subject) is not { } client
            || !platform.IsOpen(client, token[GrantClaim]))
        {
            throw Refusal.Of("invalid_grant", new("Сеанс истёк, войдите заново", "The session has expired: sign in again"));
        }

        if (token[GrantClaim] is not { Length: > 0 } grant)
        {
            return (client, platform.OpenGrant(client, RefreshLifetime));
        }

        platform.ExtendGrant(client, grant, RefreshLifetime);
        return (client, grant);
    }

    /// <summary>Drops the punctuation but for the leading "+", which in a query arrives as a blank.</summary>
    private static string PhoneOf(string text) =>
        string.Concat(text.Where(char.IsAsciiDigit)) is { Length: >= 10 and <= 15 } digits
            ? (text[0] is '+' or ' ' ? "+" : "") + digits
            : throw Refusal.Of("InvalidPhone", new("Неверный номер телефона", "Wrong phone number"));

    private static string PurposeOf(string phone) => $"phone {phone}";

    private sealed record CodeRequest(string Phone = "", string CardUid = "");
}
