using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Ostrel.LocalServices.Security;

/// <summary>Issues and checks all the services' tokens. Issuer and use keep one kind from passing for another.</summary>
internal sealed class Tokens(Secrets secrets, TimeProvider time)
{
    private const string UseClaim = "token_use";

    private readonly Lazy<JsonWebTokenHandler> _handler = new();
    private readonly Lazy<SymmetricSecurityKey> _key = new(() => new SymmetricSecurityKey(secrets.Derive("tokens")));

    public string Issue(TokenKind kind, string subject, TimeSpan lifetime, params (string Name, string Value)[] claims)
    {
        var now = time.GetUtcNow().UtcDateTime;
        var payload = claims.ToDictionary(claim => claim.Name, object (claim) => claim.Value);
        payload["sub"] = subject;
        payload["jti"] = Guid.NewGuid().ToString();
        payload[UseClaim] = kind.Use;
        return _handler.Value.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = kind.Issuer,
            IssuedAt = now,
            NotBefore = now,
            Expires = now + lifetime,
            Claims = payload,
            SigningCredentials = new SigningCredentials(_key.Value, SecurityAlgorithms.HmacSha256),
        });
    }

    /// <summary>None unless the text is a token of this kind that was signed here and has not expired.</summary>
    public Token? Read(TokenKind kind, string? text)
    {
        var rules = new TokenValidationParameters
        {
            ValidIssuer = kind.Issuer,
            IssuerSigningKey = _key.Value,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateAudience = false,
            LifetimeValidator = (notBefore, expires, _, _) => IsCurrent(notBefore, expires),
        };

        // With the key at hand the handler does nothing asynchronous.
        var result = _handler.Value.ValidateTokenAsync(text ?? "", rules).GetAwaiter().GetResult();
        var token = result.IsValid ? new Token((JsonWebToken)result.SecurityToken) : null;
        return token?[UseClaim] == kind.Use ? token : null;
    }

    /// <summary>Every token issued here names both ends of its lifetime.</summary>
    private bool IsCurrent(DateTime? notBefore, DateTime? expires)
    {
        var now = time.GetUtcNow().UtcDateTime;
        return notBefore <= now && expires > now;
    }
}
