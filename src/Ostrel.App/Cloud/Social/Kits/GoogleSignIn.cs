namespace Ostrel.App.Cloud;

/// <summary>Google's sign-in kit.</summary>
public static class GoogleSignIn
{
    /// <exception cref="InvalidOperationException">An id token is asked for without a web client id.</exception>
    public static void SignIn(
        AbstractConfig settings, GoogleSignInConfiguration configuration, Action<ProviderGrant> signedIn, Action<GoogleSignInStatus, string> failed)
    {
        if (configuration is { RequestIdToken: true, WebClientId: "" })
        {
            throw new InvalidOperationException("Google sign-in needs the setting \"GoogleClientId\".");
        }

        if (!Provider.IsConfigured(settings))
        {
            CloudRequests.Post(() => failed(GoogleSignInStatus.ApiNotConnected, "The setting \"ProvidersEndpoint\" is missing."));
            return;
        }

        Provider.Google.SignIn(consent =>
        {
            if (consent.Grant is { } person)
            {
                person.email = configuration.RequestEmail ? person.email : "";
                signedIn(person);
            }
            else
            {
                var status = consent.Error is null ? GoogleSignInStatus.Canceled : GoogleSignInStatus.Error;
                failed(status, consent.Error ?? "Canceled");
            }
        });
    }
}
