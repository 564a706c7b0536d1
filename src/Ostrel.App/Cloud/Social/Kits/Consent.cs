namespace Ostrel.App.Cloud;

/// <summary>How a provider's dialog ended: with a grant, with an error, or with neither because the user closed it.</summary>
public sealed record Consent(ProviderGrant? Grant, string? Error = null)
{
    public static Consent Cancelled { get; } = new(Grant: null);

    public static Consent Failed(string error) => new(null, error);
}

/// <summary>Someone who has an account with a provider. The e-mail address may be empty.</summary>
public sealed class ProviderPerson
{
    public string id = "";
    public string email = "";
    public string firstName = "";
    public string lastName = "";
}

/// <summary>A provider's token, and what the provider tells of the person for whom it was issued.</summary>
public sealed class ProviderGrant
{
    public string token = "";
    public string userId = "";
    public string email = "";
    public string firstName = "";
    public string lastName = "";
}
