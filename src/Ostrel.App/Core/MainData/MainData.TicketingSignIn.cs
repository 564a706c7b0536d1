/*
 * Signs a phone user in or up with the ticketing platform's token. Both entry points set
 * zazuCallback before they start a PhoneRoad, and share that field, so the later call's callback
 * replaces the earlier one. AddZazuTokenToCognito puts the token into the credentials.
 */
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    internal static Action<SLResults>? zazuCallback { get; private set; }

    /// <summary>Creates the account of a phone user, or signs in to it when the identity has one already.</summary>
    public static void RegisterWithZazu(string phone, string token, Action<SLResults> callback)
    {
        zazuCallback = result =>
        {
            if (result == SLResults.RegisterSuccess)
            {
                // Only a new account gets its phone number written here. The caller hears
                // RegisterSuccess after that update has answered, whatever its outcome.
                user.UpdateUserAttribute(UserAttributes.Phone, phone, _ => callback(result));
            }
            else
            {
                callback(result);
            }
        };
        new PhoneRoad().ZazuCognitoRegister(phone, token);
    }

    public static void ZazuLogin(string phone, string token, Action<SLResults> callback)
    {
        zazuCallback = callback;
        new PhoneRoad().ZazuCognitoLogin(phone, token);
    }

    internal static void AddZazuTokenToCognito(string token)
    {
        // The manager's inner ticketing credentials need the token too, and get it before the
        // login is added; ForgetTicketingIdentity blanks it at sign-out.
        if (Credentials is AWSZazuCredentialsManager manager)
        {
            manager.Credentials.zazuToken = token;
        }

        AddProviderLogin(SLTypes.ZazuLogin, BuildSettings.ProviderName, token);
        Log.Info("Add to Credentials Zazu token done");
    }
}
