/*
 * Logs a person in or registers them through Apple. Begin starts the sign-out and then the Apple
 * dialog without waiting, and OnceSignedOut holds the credential back until the sign-out has
 * ended. LogIn or Register then adds the token to Cognito and goes on with the identity. Register
 * also keeps the Apple id and e-mail in Preferences, where a revocation deletes them.
 */
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

internal sealed class AppleRoad() : SocialRoad(SLTypes.AppleIDLogin, "Apple", "apple", Provider.Apple)
{
    /// <summary>
    /// This flag and afterSignOut let whichever ends last, the sign-out or the dialog, run the next
    /// step.
    /// </summary>
    private bool isSignedOut;
    private Action? afterSignOut;

    protected override Action<SLResults>? Callback => MainData.appleCallback;

    public static AppleAuthManager CreateManager()
    {
        var manager = new AppleAuthManager();
        manager.CredentialsRevoked += text =>
        {
            Log.Info("Received apple revoked callback " + text);
            // With these gone, the next quick login logs that nothing is stored.
            Preferences.Delete(MainData.AppleUserIdKey);
            Preferences.Delete(MainData.AppleUserEmailKey);
        };
        return manager;
    }

    protected override void Begin(bool isRegistration)
    {
        if (MainData.appleAuthManager is not { } manager)
        {
            Log.Warning("Unsupported platform");
            Report(SLResults.SDKInitFailed);
            return;
        }

        SignOut(() =>
        {
            // Set before the waiting step is run. If the dialog has not answered yet, there is
            // none, and OnceSignedOut finds the flag and runs the step itself.
            isSignedOut = true;
            afterSignOut?.Invoke();
        });
        if (isRegistration)
        {
            manager.LoginWithAppleId(OnceSignedOut(Register), FailRegistration);
        }
        else
        {
            // Only logs; the quick login is tried all the same.
            WarnIfNeverRegistered();
            manager.QuickLogin(OnceSignedOut(LogIn), FailLogIn);
        }
    }

    // The dialog does not wait for the sign-out, but its answer must: the sign-out ends by clearing the identity.
    private Action<ProviderGrant> OnceSignedOut(Action<ProviderGrant> next) => credential =>
    {
        // Stored first, so that a sign-out still under way finds it when it ends.
        afterSignOut = () => next(credential);
        if (isSignedOut)
        {
            afterSignOut();
        }
    };

    private void LogIn(ProviderGrant credential)
    {
        MainData.AddAppleTokenToCognito(credential.token);
        LogInByIdentity();
    }

    private void Register(ProviderGrant credential)
    {
        Preferences.SetString(MainData.AppleUserIdKey, credential.userId);
        Preferences.SetString(MainData.AppleUserEmailKey, credential.email);
        MainData.login = UserNameFor(credential.email, credential.userId);
        MainData.AddAppleTokenToCognito(credential.token);
        RegisterIdentity(new Applicant(credential.firstName, credential.lastName, credential.token));
    }

    private void FailLogIn(AppleError error)
    {
        Log.Warning("Apple Quick Login Failed " + error);
        Log.Warning($"!!!! {error.FailureReason} {error.Description} {error.Code}");
        // The error code tells a dialog that the user closed from a login that failed.
        Report(error.Code == AppleError.Canceled ? SLResults.CancelLogin : SLResults.UserPoolLoginFailed);
    }

    private void FailRegistration(AppleError error)
    {
        Log.Warning("Sign in with Apple failed " + error);
        // The code is only logged here: unlike in FailLogIn, each error is reported as a cancelled
        // login.
        Report(SLResults.CancelLogin);
    }

    private static void WarnIfNeverRegistered()
    {
        if (Preferences.GetString(MainData.AppleUserEmailKey) == "" || Preferences.GetString(MainData.AppleUserIdKey) == "")
        {
            Log.Warning("Apple Quick Login PalyerPerfs is empty");
        }
    }
}
