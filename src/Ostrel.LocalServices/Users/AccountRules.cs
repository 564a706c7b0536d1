/*
 * Decides which user names, attributes and passwords an account may have, and throws a
 * ServiceException at the first breach. AcceptNew runs the checks for a new account and ends in
 * AcceptPassword, which returns the hash to store. UserPool.CreateAccount calls it before taking
 * its lock, so that the slow hashing doesn't hold up other requests.
 */
using System.Net.Mail;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Security;

namespace Ostrel.LocalServices.Users;

internal static class AccountRules
{
    private const int ShortestPassword = 6;

    /// <summary>
    /// Names missing here are refused, among them "sub", "email_verified" and "custom:isTester",
    /// which UserPool and Account set themselves. The comparison is case-sensitive.
    /// </summary>
    private static readonly string[] WritableAttributes =
        [Account.EmailAttribute, "name", "family_name", "custom:loginType", "custom:identityId", "custom:limephone"];

    /// <summary>Checks a new account's name, attributes and password, in that order, and stretches the password.</summary>
    public static PasswordHash AcceptNew(string userName, string password, UserAttribute[] attributes)
    {
        CheckEmail(userName);
        Array.ForEach(attributes, CheckWritable);
        return AcceptPassword(password);
    }

    public static PasswordHash AcceptPassword(string password)
    {
        // Checking first spares the costly stretching for a password that will be refused.
        CheckPassword(password);
        return PasswordHash.Of(password);
    }

    public static void CheckPassword(string password)
    {
        // Six characters pass and five fail; length is the only rule, counted in UTF-16 units.
        if (password.Length < ShortestPassword)
        {
            throw new ServiceException("InvalidPasswordException", "Password did not conform with policy: not long enough");
        }
    }

    public static void CheckEmail(string text)
    {
        // TryCreate also accepts a display name around the address. Comparing the parsed address
        // with the whole text allows only the bare address.
        if (!MailAddress.TryCreate(text, out var address) || address.Address != text)
        {
            throw new ServiceException("InvalidParameterException", "Invalid email address format.");
        }
    }

    public static void CheckWritable(UserAttribute attribute)
    {
        if (!WritableAttributes.Contains(attribute.Name))
        {
            throw new ServiceException("NotAuthorizedException", "A client attempted to write unauthorized attribute");
        }

        // The address also serves as a name to sign in with once it is proved, so its form is
        // checked here, unlike the other values.
        if (attribute.Name == Account.EmailAttribute)
        {
            CheckEmail(attribute.Value);
        }
    }
}
