using System.Security.Cryptography;

namespace Ostrel.LocalServices.Security;

/// <summary>
/// An identity's short-lived keys. The session token says whose they are, so nothing has to be stored. They expire by the
/// services' clock, as the tokens that they are granted for do, so that a client that follows the same clock renews them
/// once when they run out rather than at every call.
/// </summary>
internal sealed class TemporaryCredentials(Secrets secrets, TimeProvider time)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);
    private static readonly TokenKind Session = new("credentials", "session");

    private readonly Tokens _tokens = new(secrets, time);

    public (AccessKey Key, string SessionToken, DateTimeOffset Expires) Issue(string identityId, bool isGuest)
    {
        var id = "ASIA" + RandomNumberGenerator.GetHexString(16);
        var token = _tokens.Issue(Session, identityId, Lifetime, ("key", id), ("role", isGuest ? "guest" : "user"));
        return (new AccessKey(id, SecretOf(id)), token, time.GetUtcNow() + Lifetime);
    }

    public (Caller Caller, string Secret)? Find(string keyId, string sessionToken)
    {
        if (secrets.FunctionsKey is var fixedKey && keyId == fixedKey.Id)
        {
            return (new Caller(null, false), fixedKey.Secret);
        }

        return _tokens.Read(Session, sessionToken) is { } session && session["key"] == keyId
            ? (new Caller(session.Subject, session["role"] == "guest"), SecretOf(keyId))
            : null;
    }

    private string SecretOf(string keyId) => secrets.Base64($"temporary key {keyId}")[..40];
}
