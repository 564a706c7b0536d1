namespace Ostrel.App.Cloud;

/// <summary>Someone who has an account with a provider. The e-mail address may be empty.</summary>
public sealed class ProviderPerson
{
    public string id = "";
    public string email = "";
    public string firstName = "";
    public string lastName = "";
}
