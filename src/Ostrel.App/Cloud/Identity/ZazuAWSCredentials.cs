using System.Text.Json;
using Amazon;
using Ostrel.Platform.Scenes;
using Logins = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Ostrel.App.Cloud;

/// <summary>Identity credentials that also accept the ticketing platform's token, which a cloud function exchanges.</summary>
/// <param name="store">The store that holds these credentials, as the cloud's clients see it.</param>
public sealed class ZazuAWSCredentials(
    string identityPoolId, RegionEndpoint region, string developerProviderName, AbstractStore store)
    : CognitoAWSCredentials(identityPoolId, region, store.Settings)
{
    public string zazuToken { get; set; } = "";

    /// <summary>The OpenID token and the identity that the last exchange gave.</summary>
    public string cognitoToken { get; set; } = "";

    public string identityId { get; private set; } = "";

    protected override async Task<string> RefreshIdentity(Logins logins, CancellationToken cancel)
    {
        if (!logins.ContainsKey(developerProviderName))
        {
            try
            {
                return await base.RefreshIdentity(logins, cancel);
            }
            catch (Exception error) when (error is CloudException or HttpRequestException)
            {
                Log.Info("The identity pool gave no identity: " + error.Message);
            }
        }

        await getToken(cancel);
        return identityId;
    }

    // The developer's name is ours alone: the pool knows only the OpenID token that it issued for it.
    protected override Logins LoginsForPool(Logins logins)
    {
        var shown = logins.Remove(developerProviderName);
        return shown.Count < logins.Count && cognitoToken is { Length: > 0 } token
            ? shown.SetItem(LoginProviders.IdentityPool, token)
            : shown;
    }

    private async Task getToken(CancellationToken cancel)
    {
        var granted = zazuToken == "" ? throw new CloudException("Empty token") : await GetZazuOpenIdToken(zazuToken, cancel);
        (cognitoToken, identityId) = (granted.Token, granted.IdentityId);
    }

    private async Task<ZazuCredentials> GetZazuOpenIdToken(string token, CancellationToken cancel)
    {
        var platform = ZazuAPI.getInstance();
        var payload = JsonSerializer.Serialize(
            new { platform.basePath, installationId = platform.instID, token, identityId = "", cognitoToken = store.IdToken });
        var granted = OpenIdGrant.Read<ZazuCredentials>(
            await CloudFunctions.InvokeAsync(store.Settings, "checkZazuToken", payload, cancel));
        CloudRequests.Post(() => store.LoginType = SLTypes.ZazuLogin);
        return granted;
    }
}
