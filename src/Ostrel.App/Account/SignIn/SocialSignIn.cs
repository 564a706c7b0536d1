/*
 * Runs one attempt with a provider, and turns it into a registration when the user pool does not
 * let the user in. Run starts the provider's log-in, OnLogInEnded sorts the result and may start
 * Register, and OnRegistrationEnded sorts the result of that. Failures pass through Fail, which
 * frees the caller's screen before it shows a message.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;

namespace Ostrel.App.Account;

/// <summary>Signs in through a provider, registering whoever has no account yet. Exactly one of the actions runs.</summary>
internal sealed class SocialSignIn(SocialProvider provider, Action onSignedIn, Action onGivenUp)
{
    private bool IsApple => provider == SocialProvider.Apple;

    public void Run()
    {
        SignInEvents.Record("login-signup - clicks login-signup", provider.Type);
        provider.LogIn(OnLogInEnded);
    }

    private void OnLogInEnded(SLResults result)
    {
        // A lost connection is tested first, so it outweighs even LoginSuccess, and no message is
        // shown from here.
        if (UI_Massage_PassFailed.ConnectionLost || result == SLResults.CancelLogin)
        {
            onGivenUp();
        }
        else if (result == SLResults.LoginSuccess)
        {
            SignInEvents.LoggedIn(provider.Type);
            onSignedIn();
        }
        else if (result == SLResults.UserPoolLoginFailed)
        {
            provider.Register(OnRegistrationEnded);
        }
        else
        {
            Fail(FailureMessage.ForLogIn(provider));
        }
    }

    private void OnRegistrationEnded(SLResults result)
    {
        switch (result)
        {
            case SLResults.LoginSuccess:
                SignInEvents.LoggedIn(provider.Type);
                onSignedIn();
                break;
            case SLResults.RegisterSuccess:
                SignInEvents.SignedUp(provider.Type);
                onSignedIn();
                break;
            case SLResults.CreateUserException:
            // The Apple condition belongs to this label only: CreateUserException leads here for
            // each provider, while UserPoolLoginFailed from Google falls to the default.
            case SLResults.UserPoolLoginFailed when IsApple:
                ExplainExistingAccount(MainData.login);
                break;
            case SLResults.CancelLogin when IsApple:
                onGivenUp();
                break;
            default:
                MainData.logoff();
                Fail(FailureMessage.ForRegistration(provider));
                break;
        }
    }

    private void ExplainExistingAccount(string login)
    {
        // The address came in as an argument, read before this log-off, so the lookup below does
        // not depend on MainData.login afterwards.
        MainData.logoff();
        if (string.IsNullOrEmpty(login))
            onGivenUp();
        else
            MainData.user.GetLoginTypeByEmail(login, kind => Fail(FailureMessage.ForExistingAccount(provider, kind, login)));
    }

    private void Fail(FailureMessage? message)
    {
        onGivenUp();
        message?.Show();
    }
}
