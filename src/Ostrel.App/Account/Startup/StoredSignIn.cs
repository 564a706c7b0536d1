using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>
/// Signs a remembered user in. Credentials that the pool refuses are forgotten; after any other failure (a service down,
/// an unreadable answer, no answer) they are kept for the next start.
/// </summary>
internal static class StoredSignIn
{
    public static void Run(Action<bool> callback)
    {
        MainData.GetLocalCredentials(out var name, out var password);
        MainData.user.Login(name, password, (success, _) =>
        {
            if (success)
            {
                Log.Info("FirstScreen. ProfileScreen LogIn complete!");
            }
            else if (MainData.user.credentialsRefused)
            {
                Log.Guard(MainData.RemoveLocalCredentials);
            }

            callback(success);
        });
    }
}
