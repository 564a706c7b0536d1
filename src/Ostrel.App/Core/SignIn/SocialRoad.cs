using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>A road that begins in a provider's sign-in kit.</summary>
internal abstract class SocialRoad(SLTypes kind, string providerName, string userNamePrefix, Provider provider)
    : SignInRoad(kind, providerName, userNamePrefix)
{
    private bool isRegistration;

    protected abstract Action<SLResults>? Callback { get; }

    public void LogIn() => Begin(isRegistration: false);

    public void Register()
    {
        isRegistration = true;
        Begin(isRegistration: true);
    }

    protected abstract void Begin(bool isRegistration);

    // A log-in that finds no account is followed by the registration, which should not ask the same question again.
    protected sealed override void Report(SLResults result)
    {
        if (isRegistration || result != SLResults.UserPoolLoginFailed)
        {
            provider.EndSession();
        }

        Callback?.Invoke(result);
    }
}
