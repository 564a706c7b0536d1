using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

internal sealed class GoogleRoad() : SocialRoad(SLTypes.GoogleLogin, "Google", "g", Provider.Google)
{
    protected override Action<SLResults>? Callback => MainData.gCallback;

    protected override void Begin(bool isRegistration) => SignOut(() => Authorise(person =>
    {
        MainData.AddGoogleTokenToCognito(person.token);
        if (isRegistration)
        {
            MainData.login = UserNameFor(person.email, person.userId);
            RegisterIdentity(new Applicant(person.firstName, person.lastName, person.token));
        }
        else
        {
            LogInByIdentity();
        }
    }));

    private void Authorise(Action<ProviderGrant> next)
    {
        Log.Info("Calling GP SignIn");
        try
        {
            GoogleSignIn.SignIn(MainData.backendConfig, MainData.configuration with { RequestEmail = true }, next, Fail);
        }
        catch (InvalidOperationException error)
        {
            Log.Warning(error.Message);
            Report(SLResults.SLoginFailed);
        }
    }

    private void Fail(GoogleSignInStatus status, string message)
    {
        Log.Info($"Got Error: {status} {message}");
        Report(status switch
        {
            GoogleSignInStatus.ApiNotConnected => SLResults.SDKInitFailed,
            GoogleSignInStatus.Canceled => SLResults.CancelLogin,
            _ => SLResults.Other,
        });
    }
}
