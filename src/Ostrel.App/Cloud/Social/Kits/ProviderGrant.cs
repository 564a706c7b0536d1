namespace Ostrel.App.Cloud;

/// <summary>A provider's token, and what the provider tells of the person for whom it was issued.</summary>
public sealed class ProviderGrant
{
    public string token = "";
    public string userId = "";
    public string email = "";
    public string firstName = "";
    public string lastName = "";
}
