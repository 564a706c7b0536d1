/*
 * Reduces the log-ins that a caller sends to one identity id. GetId and GetCredentials both go
 * through Resolve, which has each token checked by the part that knows its issuer and links new
 * outside log-ins through the registry; GetCredentials then issues keys for the result.
 * IssueOpenIdToken takes a log-in as already checked and returns a token that Resolve later
 * accepts under OwnLoginKey.
 */
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Providers;
using Ostrel.LocalServices.Security;
using Ostrel.LocalServices.Users;

namespace Ostrel.LocalServices.Identities;

/// <summary>Turns log-ins into one identity for each person, and identities into temporary credentials.</summary>
internal sealed class IdentityPool(ServiceContext context, IdentityRegistry identities, UserPool users, SignInProviders providers)
    : ILocalService
{
    private const string OwnLoginKey = "cognito-identity.amazonaws.com";

    private static readonly TokenKind OpenId = new("https://" + OwnLoginKey, "openid");
    private static readonly TimeSpan OpenIdLifetime = TimeSpan.FromDays(1);

    public void Map(Routes routes) => new JsonTargets(routes, "IdentityPool", "AWSCognitoIdentityService")
        .Query<IdentityRequest>("GetId", GetId)
        .Query<IdentityRequest>("GetCredentialsForIdentity", GetCredentials);

    /// <summary>For a log-in that a function has checked. A new one joins the account whose id token comes with it.</summary>
    public object IssueOpenIdToken(Login login, string poolIdToken)
    {
        var identityId = identities.Resolve(login, users.IdentityOfToken(poolIdToken));
        return new { IdentityId = identityId, Token = context.Tokens.Issue(OpenId, identityId, OpenIdLifetime) };
    }

    /// <summary>
    /// A caller without log-ins is a guest and gets a fresh id. It is not stored, as the registry
    /// can recognise it later by its tag.
    /// </summary>
    private object GetId(IdentityRequest request) => request.IdentityPoolId == Deployment.IdentityPoolId
        ? new { IdentityId = Resolve(request.Logins) ?? identities.NewId() }
        : throw new ServiceException("ResourceNotFoundException", $"IdentityPool '{request.IdentityPoolId}' not found.");

    private object GetCredentials(IdentityRequest request)
    {
        var proven = Resolve(request.Logins);
        if (proven is null && request.IdentityId != "" && !identities.WasIssued(request.IdentityId))
        {
            throw new ServiceException("ResourceNotFoundException", $"Identity '{request.IdentityId}' not found.");
        }

        // For a guest the id alone is enough, but only until a log-in is linked to it; from then
        // on the caller has to prove a log-in.
        if (proven is null && (request.IdentityId == "" || identities.HasLogins(request.IdentityId)))
        {
            throw new ServiceException("NotAuthorizedException", $"Access to Identity '{request.IdentityId}' is forbidden.");
        }

        // A proven identity takes precedence, and the id in the request is then ignored.
        var identityId = proven ?? request.IdentityId;
        var (key, sessionToken, expires) = context.Credentials.Issue(identityId, isGuest: proven is null);
        return new
        {
            IdentityId = identityId,
            Credentials = new
            {
                AccessKeyId = key.Id,
                SecretKey = key.Secret,
                SessionToken = sessionToken,
                Expiration = expires.ToUnixTimeSeconds(),
            },
        };
    }

    /// <summary>
    /// The identity that the log-ins prove; none for a guest. The account's own token decides, so that the leftover of an
    /// abandoned provider sign-in cannot lead the account to another item. Log-ins seen for the first time join it.
    /// </summary>
    private string? Resolve(Dictionary<string, string>? logins)
    {
        string? ofAccount = null;
        string? ofOpenId = null;
        var outside = new List<Login>();
        foreach (var (key, token) in logins ?? [])
        {
            switch (key)
            {
                case UserPool.LoginKey:
                    ofAccount = users.IdentityOfToken(token) ?? throw InvalidToken();
                    break;
                case OwnLoginKey:
                    ofOpenId = context.Tokens.Read(OpenId, token)?.Subject ?? throw InvalidToken();
                    break;
                default:
                    var vouched = providers.Identify(token)?.Login;
                    // A token that no provider vouches for gives null, which never equals the key,
                    // so it is refused just like a valid token filed under another issuer's key.
                    outside.Add(vouched?.Issuer == key ? vouched : throw InvalidToken());
                    break;
            }
        }

        // If the account's token proves A while an outside log-in is linked to B, the result is A
        // and the link to B stays. With only two outside log-ins, linked to B and C, the later one
        // decides: C.
        var identityId = ofAccount ?? ofOpenId ?? outside.Select(identities.Find).LastOrDefault(known => known is not null);
        foreach (var login in outside)
        {
            // An unlinked log-in joins the identity found so far. If there is none, the first
            // log-in gets a new id and the others join that one.
            var own = identities.Resolve(login, identityId);
            identityId ??= own;
        }

        return identityId;
    }

    private static ServiceException InvalidToken() => new("NotAuthorizedException", "Invalid login token.");

    private sealed record IdentityRequest(
        string IdentityPoolId = "", string IdentityId = "", Dictionary<string, string>? Logins = null);
}
