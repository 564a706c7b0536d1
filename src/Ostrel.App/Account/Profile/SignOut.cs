/*
 * Runs MainData.logoff under a loading indicator and does the rest in its callback: ticketing
 * sign-out, removal of local credentials, refresh of the main screen. LogOff wraps Everywhere to
 * record a successful logout; account deletion calls Everywhere directly and records none.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Signs the user out of the account and the ticketing platform, and forgets them on this device.</summary>
internal static class SignOut
{
    public static void LogOff(Action? done = null)
    {
        Log.Info("Log Out");
        Everywhere(() =>
        {
            Analytics.Record("logout - success");
            done?.Invoke();
        });
    }

    public static void Everywhere(Action? done = null)
    {
        UI_LoadingManager.ActivateLoading("");
        MainData.logoff(() =>
        {
            UI_LoadingManager.DeactivateLoading();
            Log.Info("+++++++++++++++++");
            ZazuAPI.getInstance().Logoff();
            if (MainData.HasLocalCredentials())
                MainData.RemoveLocalCredentials();
            ScreensController.RefreshMainScreen(0.1f);
            // Comes last, so the caller's code finds the credentials already removed and the
            // refresh requested.
            done?.Invoke();
        });
    }
}
