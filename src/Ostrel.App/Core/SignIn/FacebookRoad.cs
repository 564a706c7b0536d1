/*
 * Logs a person in or registers them through Facebook. Begin chains its steps as callbacks: sign
 * out, start the SDK, ask for permissions, fetch the profile. UseProfile then reports a failure or
 * sets the login name and goes on. Both ways add the access token to Cognito before they use the
 * identity, but registration does so only inside IfAccountIsNew.
 */
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

internal sealed class FacebookRoad() : SocialRoad(SLTypes.FacebookLogin, "FB", "fb", Provider.Facebook)
{
    private const string ProfileQuery = "/me?fields=id,first_name,last_name,email";

    protected override Action<SLResults>? Callback => MainData.fbCallback;

    protected override void Begin(bool isRegistration)
    {
        Log.Info(isRegistration ? nameof(MainData.RegisterWithFacebook) : nameof(MainData.FacebookLogin));
        // The order matters: the access token and the profile can be had only after the login, and
        // the login needs the SDK started.
        SignOut(() => StartKit(() => Authorise(() => FacebookKit.Graph(MainData.backendConfig, ProfileQuery, profile =>
        {
            Log.Info("GetFacebookData");
            UseProfile(profile, isRegistration);
        }))));
    }

    private void StartKit(Action next) => FacebookKit.Init(MainData.backendConfig, isInitialized =>
    {
        if (!isInitialized)
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }

        Continue(isInitialized, next, SLResults.SDKInitFailed);
    });

    private void Authorise(Action next) => FacebookKit.LogInWithReadPermissions(["public_profile", "email"], () =>
    {
        // The kit's callback brings no result, so the outcome is read from IsLoggedIn.
        if (!FacebookKit.IsLoggedIn)
        {
            Log.Info("User cancelled login");
        }

        Continue(FacebookKit.IsLoggedIn, next, SLResults.CancelLogin);
    });

    private void UseProfile(GraphResult profile, bool isRegistration)
    {
        // Either may be null, as the checks below allow for.
        var (email, id) = (profile["email"], profile["id"]);
        if (profile.Cancelled)
        {
            Log.Info($"FB {(isRegistration ? "register" : "login")} result.Cancelled");
            Report(SLResults.CancelLogin);
        }
        else if (email is null && id is null)
        {
            // With neither value there is nothing to build a user name from; one of them is
            // enough.
            Report(SLResults.SDKInitFailed);
        }
        else if (isRegistration)
        {
            MainData.login = UserNameFor(email, id ?? "");
            Register(new Applicant(profile["first_name"], profile["last_name"], FacebookKit.AccessToken));
        }
        else
        {
            MainData.login = UserNameFor(email, id ?? "", mayUseLastName: true);
            MainData.AddFacebookTokenToCognito(FacebookKit.AccessToken);
            LogInByIdentity();
        }
    }

    private void Register(Applicant applicant) => IfAccountIsNew(() =>
    {
        // Waits for IfAccountIsNew, so the token is not added before that check has let the
        // registration through.
        MainData.AddFacebookTokenToCognito(applicant.ProviderToken);
        RegisterIdentity(applicant, FinishWhenIdentityIsRecorded);
    });
}
