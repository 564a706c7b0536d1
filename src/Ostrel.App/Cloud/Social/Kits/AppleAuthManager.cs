using Ostrel.Platform.Devices;

namespace Ostrel.App.Cloud;

/// <summary>Apple's sign-in kit. It holds its answers back until <see cref="Update"/> is called.</summary>
public sealed class AppleAuthManager
{
    private readonly Queue<Action> answers = [];

    public event Action<string>? CredentialsRevoked;

    public static bool IsCurrentPlatformSupported => DeviceInfo.Platform == PlatformKind.Apple;

    /// <summary>Signs in someone who has used the app before.</summary>
    public void QuickLogin(Action<ProviderGrant> succeeded, Action<AppleError> failed) => LoginWithAppleId(succeeded, failed);

    /// <summary>Signs in with the e-mail address and the full name, as far as the user shares them.</summary>
    public void LoginWithAppleId(Action<ProviderGrant> succeeded, Action<AppleError> failed) =>
        Provider.Apple.SignIn(consent => answers.Enqueue(consent switch
        {
            { Grant: { } credential } => () => succeeded(credential),
            { Error: { } reason } => () => failed(new AppleError(AppleError.Failed, reason, "The request failed.")),
            _ => () => failed(new AppleError(AppleError.Canceled, "Canceled", "The user canceled the request.")),
        }));

    /// <summary>The phone's notice that the user has withdrawn the app's right to their Apple account.</summary>
    public void NotifyRevoked(string reason) => answers.Enqueue(() => CredentialsRevoked?.Invoke(reason));

    public void Update()
    {
        while (answers.TryDequeue(out var answer))
        {
            answer();
        }
    }
}
