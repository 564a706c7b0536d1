namespace Ostrel.App.Cloud;

/// <summary>What a provider tells of a person who registers.</summary>
internal sealed class Applicant(string? firstName, string? lastName, string providerToken)
{
    public string? FirstName => firstName;

    public string? LastName => lastName;

    public string ProviderToken => providerToken;
}
