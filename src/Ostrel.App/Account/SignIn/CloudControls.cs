namespace Ostrel.App.Core;

/// <summary>
/// The names of the controls that journeys and tools tap in the panel that a provider's consent page shows.
/// </summary>
public static class CloudControls
{
    public const string ConsentDialog = nameof(Account.ConsentDialog);
    public const string ConsentPerson = "ConsentPerson";
    public const string ConsentAddress = "ConsentAddress";
    public const string ConsentCancel = "ConsentCancel";
    public const string ConsentContinue = "ConsentContinue";
}
