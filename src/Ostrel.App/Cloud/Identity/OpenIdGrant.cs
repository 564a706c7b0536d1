using System.Text.Json;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>What a cloud function answers for a token that it accepts: an identity and the pool's OpenID token for it.</summary>
public abstract class OpenIdGrant
{
    public string IdentityId = "";
    public string Token = "";

    /// <exception cref="CloudException">The reply grants nothing. It is never quoted: it may hold a token.</exception>
    internal static T Read<T>(string reply) where T : OpenIdGrant
    {
        try
        {
            return JsonForm.Read<T>(reply) is { Token.Length: > 0, IdentityId.Length: > 0 } granted
                ? granted
                : throw Unreadable("the reply holds no token or no identity");
        }
        catch (JsonException)
        {
            throw Unreadable("the reply is not the expected record");
        }
    }

    private static CloudException Unreadable(string reason)
    {
        var message = "Read Lambda response error: " + reason;
        Log.Info(message);
        return new CloudException(message);
    }
}
