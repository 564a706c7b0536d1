namespace Ostrel.App.Core;

/// <summary>
/// The names of the controls that journeys and tools tap in the panels that the cloud's clients show: a provider's consent
/// page and the ticketing platform's developer sign-in. The developer panel's names are also the terms of its texts.
/// </summary>
public static class CloudControls
{
    public const string ConsentDialog = nameof(Account.ConsentDialog);
    public const string ConsentPerson = "ConsentPerson";
    public const string ConsentAddress = "ConsentAddress";
    public const string ConsentCancel = "ConsentCancel";
    public const string ConsentContinue = "ConsentContinue";
    public const string DebugRegister = nameof(Account.DebugRegister);
    public const string DebugPhone = "DebugRegister_Phone";
    public const string DebugSendPhone = "DebugRegister_SendPhone";
    public const string DebugCode = "DebugRegister_Code";
    public const string DebugSendCode = "DebugRegister_SendCode";
}
