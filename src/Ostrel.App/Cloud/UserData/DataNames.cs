namespace Ostrel.App.Cloud;

/// <summary>The entries of the user's item besides the progress record.</summary>
public static class DataNames
{
    public const string CustomFields = "CustomFields";
    public const string Escrow = "identity";
    public const string Username = "Username";
    public const string PasswordDigest = "md5p";
    public const string IdentityUsername = "IdentityUsername";
    public const string PhoneNumber = "PhoneNumber";
    public const string CardNumber = "CardNumber";
}
