namespace Ostrel.App.Core;

/// <summary>Signs a remembered user in. Credentials that fail, for whatever reason, are forgotten.</summary>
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
            else
            {
                Log.Guard(MainData.RemoveLocalCredentials);
            }

            callback(success);
        });
    }
}
