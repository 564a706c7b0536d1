using System.Text.Json.Nodes;
using Microsoft.IdentityModel.JsonWebTokens;

namespace Ostrel.App.Cloud;

/// <summary>The three tokens of a signed-in user. Not a record, so that it never prints them.</summary>
internal sealed class PoolTokens(string accessToken, string idToken, string refreshToken)
{
    public static PoolTokens None { get; } = new("", "", "");

    public string AccessToken => accessToken;

    public string IdToken => idToken;

    public string RefreshToken => refreshToken;

    /// <summary>When the access token expires. One that cannot be read counts as expired.</summary>
    public DateTime ValidTo
    {
        get
        {
            try
            {
                return new JsonWebToken(accessToken).ValidTo;
            }
            catch (ArgumentException)
            {
                return DateTime.MinValue;
            }
        }
    }

    public static PoolTokens FromAnswer(JsonObject answer, string previousRefreshToken = "")
    {
        var result = answer["AuthenticationResult"];
        return new PoolTokens(
            JsonService.RequiredText(result, "AccessToken"),
            JsonService.RequiredText(result, "IdToken"),
            JsonService.Text(result, "RefreshToken") ?? previousRefreshToken);
    }
}
