/*
 * Plays the providers over HTTP: it lists a provider's people, issues a token for the one chosen
 * and answers Facebook and VK profile requests. No session is kept, as the person's id, names and
 * shared email travel inside the token. AuthorizeAsync finds or makes the person through PersonOf
 * and issues the token; Identify and both profile replies rebuild the person through Read.
 */
using System.Net.Mail;
using System.Security.Cryptography;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Identities;

namespace Ostrel.LocalServices.Providers;

/// <summary>The four outside providers. Nobody has a password with them: whoever the dialog names gets a signed token.</summary>
internal sealed class SignInProviders(ServiceContext context) : ILocalService, IOutsideIssuer
{
    public const string BasePath = "/providers";

    private const string EmailClaim = "email";
    private const string FirstNameClaim = "given_name";
    private const string LastNameClaim = "family_name";
    private const string AudienceClaim = "aud";

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(30);

    public void Map(Routes routes)
    {
        var group = routes.Service("Providers", Refuse)
            .Get("FacebookProfile", $"{BasePath}/facebook/me", FacebookProfile)
            .Get("VkProfile", $"{BasePath}/vk/method/users.get", VkProfile);
        foreach (var provider in Provider.All)
        {
            // The loop variable is new in each pass, so each handler keeps the provider of its own
            // path.
            group.Get("ProviderAccounts", $"{BasePath}/{provider.Name}/accounts", http => ListPeople(http, provider));
            group.Post("ProviderSignIn", $"{BasePath}/{provider.Name}/authorize", http => AuthorizeAsync(http, provider));
        }
    }

    /// <summary>
    /// The token is read as each provider's in turn, and the search ends at the first that accepts
    /// it; null when none does.
    /// </summary>
    public OutsideLogin? Identify(string token) =>
        Provider.All.Select(provider => Identify(provider, token)).FirstOrDefault(login => login is not null);

    /// <summary>
    /// The login is made of issuer and person id alone, so it stays the same whether or not the
    /// email was shared.
    /// </summary>
    public OutsideLogin? Identify(Provider provider, string token) => Read(provider, token) is { } person
        ? new OutsideLogin(new Login(provider.Issuer, person.Id), provider.LoginKind, provider.NamePrefix, person.Email)
        : null;

    private static Task ListPeople(HttpContext http, Provider provider) => http.ReplyJson(provider.People.Select(person =>
        new { id = person.Id, email = person.Email, firstName = person.FirstName, lastName = person.LastName }));

    private async Task AuthorizeAsync(HttpContext http, Provider provider)
    {
        var request = await http.ReadJson<AuthorizeRequest>();
        var person = PersonOf(request, provider);
        // A withheld address is written as an empty claim, so that Read gives the same empty email
        // as for a person who has none.
        var email = request.ShareEmail ? person.Email : "";
        // The audience is the id that the asking app sent, if any. A token for another app is
        // issued all the same, but Read accepts it only if that id equals the provider's own.
        var token = context.Tokens.Issue(
            provider.TokenKind, person.Id, TokenLifetime, (AudienceClaim, request.ClientId ?? provider.ClientId),
            (EmailClaim, email), (FirstNameClaim, person.FirstName), (LastNameClaim, person.LastName));
        await http.ReplyJson(new { token, userId = person.Id, email, firstName = person.FirstName, lastName = person.LastName });
    }

    private static Person PersonOf(AuthorizeRequest request, Provider provider)
    {
        var email = request.Email.Trim().ToLowerInvariant();
        // An empty email must not count as a match, or a request without one would sign in as the
        // listed person who has no address, such as Oliver at Google.
        if (Array.Find(provider.People, person => person.Id == request.Id || (email != "" && person.Email == email)) is { } known)
        {
            return known;
        }

        // Somebody who is not listed needs a well-formed address, since the id is derived from it;
        // an unknown id alone is refused.
        if (!MailAddress.TryCreate(email, out _))
        {
            throw new ServiceException("invalid_request", "There is no such account.");
        }

        // Hashing makes the id repeatable: the same address at the same provider gets the same one
        // without anything being stored. Four hash bytes give 0 to 4,294,967,295, so ids run from
        // 5,000,000,000 to 9,294,967,295. These have ten digits where the listed ones have nine,
        // and they still parse as long in VkProfile.
        var number = BitConverter.ToUInt32(SHA256.HashData(Encoding.UTF8.GetBytes(provider.Name + email)));
        var id = (5_000_000_000 + number).ToString(CultureInfo.InvariantCulture);
        return new Person(id, email, request.FirstName, request.LastName);
    }

    private Task FacebookProfile(HttpContext http)
    {
        var person = Read(Provider.Facebook, http.Query("access_token"))
            ?? throw new ServiceException("OAuthException", "Invalid OAuth access token.");
        // Only requested fields are returned, and an empty one is left out: "id,email" for a
        // person without an address gives just the id.
        var asked = http.Query("fields").Split(',');
        (string Name, string Value)[] fields =
            [("id", person.Id), ("first_name", person.FirstName), ("last_name", person.LastName), ("email", person.Email)];
        return http.ReplyJson(fields.Where(field => field.Value != "" && asked.Contains(field.Name)).ToDictionary());
    }

    private Task VkProfile(HttpContext http)
    {
        if (Read(Provider.Vk, http.Query("access_token")) is not { } person)
        {
            // Answered here and not thrown, because VK's error has other member names than the
            // ones Refuse writes.
            return http.ReplyJson(new { error = new { error_code = 5, error_msg = "User authorization failed." } });
        }

        var id = long.Parse(person.Id, CultureInfo.InvariantCulture);
        var profile = new { id, first_name = person.FirstName, last_name = person.LastName };
        return http.ReplyJson(new { response = new[] { profile } });
    }

    /// <summary>None unless the token is for this edition's app: a token that another app was given may be shown here.</summary>
    private Person? Read(Provider provider, string text) =>
        context.Tokens.Read(provider.TokenKind, text) is { } token && token[AudienceClaim] == provider.ClientId
        ? new Person(token.Subject, token[EmailClaim], token[FirstNameClaim], token[LastNameClaim])
        : null;

    private static Task Refuse(HttpContext http, ServiceException error) =>
        http.ReplyJson(new { error = new { code = error.Status, message = error.Message } });

    private sealed record AuthorizeRequest(
        string Id = "", string Email = "", string FirstName = "", string LastName = "", bool ShareEmail = true,
        string? ClientId = null);
}
