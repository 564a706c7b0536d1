/*
 * Gives one spelling to the attribute names, which Signup sends and AbstractUser.Attribute matches
 * exactly.
 */
namespace Ostrel.App.Cloud;

/// <summary>The names of the account's attributes in the user pool.</summary>
public static class UserAttributes
{
    public const string Email = "email";
    public const string EmailVerified = "email_verified";
    public const string Name = "name";
    public const string FamilyName = "family_name";
    /// <summary>
    /// The custom: prefix marks attributes defined for this pool, unlike the standard ones above.
    /// </summary>
    public const string LoginType = "custom:loginType";
    public const string IdentityId = "custom:identityId";
    public const string Phone = "custom:limephone";
    public const string IsTester = "custom:isTester";
}
