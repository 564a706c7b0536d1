using Microsoft.IdentityModel.JsonWebTokens;

namespace Ostrel.LocalServices.Security;

internal sealed class Token(JsonWebToken token)
{
    public string Subject => token.Subject;

    /// <summary>The empty text for a claim that the token lacks.</summary>
    public string this[string claim] => token.TryGetPayloadValue<string>(claim, out var value) ? value : "";
}
