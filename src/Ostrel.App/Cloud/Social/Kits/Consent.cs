namespace Ostrel.App.Cloud;

/// <summary>How a provider's dialog ended: with a grant, with an error, or with neither because the user closed it.</summary>
public sealed record Consent(ProviderGrant? Grant, string? Error = null)
{
    public static Consent Cancelled { get; } = new(Grant: null);

    public static Consent Failed(string error) => new(null, error);
}
