using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>What a provider tells of a person who registers.</summary>
internal sealed class Applicant(string? firstName, string? lastName, string providerToken)
{
    public string? FirstName => firstName;

    public string? LastName => lastName;

    public string ProviderToken => providerToken;
}
