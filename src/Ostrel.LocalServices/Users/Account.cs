using System.Text.Json.Serialization;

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

    /// <summary>Tokens name the session that they belong to; a new one revokes them all.</summary>
    public string Session { get; set; } = Guid.NewGuid().ToString();

    public List<DateTimeOffset> PasswordChangeTries { get; init; } = [];

    public Dictionary<string, string> Attributes { get; init; } = [];

    [JsonIgnore]
    public string Email => Attributes.GetValueOrDefault(EmailAttribute, UserName);

    public void Confirm()
    {
        IsConfirmed = true;
        Attributes[EmailVerifiedAttribute] = "true";
    }

    public bool IsCalled(string name) =>
        UserName.Equals(name, StringComparison.OrdinalIgnoreCase) || Email.Equals(name, StringComparison.OrdinalIgnoreCase);
}
