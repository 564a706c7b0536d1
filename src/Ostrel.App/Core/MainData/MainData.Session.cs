using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    public static SLTypes loginType { get; set; } = SLTypes.OtherLogin;

    /// <summary>Signs the user out. The credentials file and the ticketing client's tokens stay.</summary>
    public static void logoff(Action? callback = null)
    {
        customData.ClearValues();
        idToken = "";
        if (!user.isLoggedIn)
        {
            ForgetTicketingIdentity();
            user.NoteAccount("");
            callback?.Invoke();
            return;
        }

        // Progress that is still on its way needs the identity that is about to be forgotten.
        dataManager.Flush(() =>
        {
            ForgetTicketingIdentity();
            user.Logoff(() =>
            {
                ForgetSignedOutUser();
                callback?.Invoke();
            });
        });
    }

    public static void DeleteAllUserData(Action<bool>? callback = null) => Credentials.GetIdentityId(found =>
    {
        if (found)
        {
            dataManager.DeleteData(Credentials.identityId, deleted => callback?.Invoke(deleted));
        }
        else
        {
            callback?.Invoke(false);
        }
    });

    private static void ForgetTicketingIdentity()
    {
        if (Credentials is AWSZazuCredentialsManager { Credentials: var ticketing })
        {
            (ticketing.zazuToken, ticketing.cognitoToken) = ("", "");
            ticketing.ClearIdentityCache();
            Log.Info("AWSZazuCredentialsManager logoff");
        }
    }

    private static void ForgetSignedOutUser()
    {
        // A sign-out that nobody waited for can end after the next log-in.
        if (user.isLoggedIn)
        {
            return;
        }

        ForgetSession();
    }

    /// <summary>What a sign-out forgets: the signed-in visitor's data, fields, account and progress.</summary>
    internal static void ForgetSession()
    {
        dataManager.ClearData();
        user.NoteAccount("");
        ForgetVisitor();
    }

    /// <summary>
    /// The session's part that is held here, without the data manager and the account, which a fresh start drops whole.
    /// </summary>
    internal static void ForgetVisitor()
    {
        customData.ClearValues();
        (login, password, idToken) = ("", "", "");
        playerData = new PlayerData();
    }

    /// <summary>The store's own handlers, answers waited for and reads ahead, which a fresh start holds none of.</summary>
    internal static void ForgetStoreHandlers()
    {
        (vkCallback, fbCallback, gCallback, appleCallback, zazuCallback) = (null, null, null, null, null);
        ReadsAhead.Clear();
    }
}
