using System.Text.Json.Serialization;
using Ostrel.LocalServices.Security;

namespace Ostrel.LocalServices.Users;

internal sealed class Account
{
    public const string EmailAttribute = "email";
    public const string EmailVerifiedAttribute = "email_verified";
    public const string TesterAttribute = "custom:isTester";

    public required string Id { get; init; }

    public required string UserName { get; init; }

    public required string IdentityId { get; init; }

    /// <summary>The kind of sign-in that the account was made with.</summary>
    public required string LoginKind { get; init; }

    public required PasswordHash Password { get; set; }

    public bool IsConfirmed { get; set; }

    /// <summary>One for each sign-in. Tokens name the session that they belong to, and die with it.</summary>
    public List<Session> Sessions { get; init; } = [];

    /// <summary>
    /// The address that the account last proved to own by a mailed code. A new address reads as unverified and is nobody's
    /// name until its own code comes back, so that nobody can sign in with another's address or keep its owner out.
    /// </summary>
    public string? ProvedEmail { get; set; }

    public List<DateTimeOffset> PasswordChangeTries { get; init; } = [];

    public Dictionary<string, string> Attributes { get; init; } = [];

    [JsonIgnore]
    public string Email => Attributes.GetValueOrDefault(EmailAttribute, UserName);

    /// <summary>Where a reset code goes: never to an address that is still to be proved.</summary>
    [JsonIgnore]
    public string ResetAddress => ProvedEmail ?? Email;

    public void Confirm()
    {
        IsConfirmed = true;
        Attributes[EmailVerifiedAttribute] = "true";
        ProvedEmail = Email;
    }

    public bool IsCalled(string name) =>
        UserName.Equals(name, StringComparison.OrdinalIgnoreCase)
        || (ProvedEmail ?? VerifiedEmail)?.Equals(name, StringComparison.OrdinalIgnoreCase) == true;

    // Accounts saved before proved addresses were kept.
    private string? VerifiedEmail => Attributes.GetValueOrDefault(EmailVerifiedAttribute) == "true" ? Email : null;
}
