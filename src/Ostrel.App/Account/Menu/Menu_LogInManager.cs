/*
 * Picks the tag of the first menu screen and hands it to the callback. A screen named by a link
 * wins, then a signed-in user gets the catalogue, then stored credentials are tried. On that last
 * path the callback waits for the result of StoredSignIn, and a failure falls back to
 * SignedOutScreen.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Chooses the first screen of the menu scene.</summary>
public static class Menu_LogInManager
{
    private const string Catalogue = AccountScreens.Shop;

    private static string SignedOutScreen => ControlLayer.tour.Length == 0 ? AccountScreens.Profile : Catalogue;

    /// <summary>Passes the screen's tag once. The callback hides the loading overlay that a sign-in may have shown.</summary>
    public static void UI_Menu_LoginManager(Action<string> callback)
    {
        MainData.SendPushMessages();
        if (LinkedScreen() is { Length: > 0 } linked)
        {
            callback(linked);
        }
        else if (MainData.user.isLoggedIn)
        {
            Log.Info("accessToken not null, log in state!");
            callback(Catalogue);
        }
        else
        {
            Log.Info("Menu_LoginManager. AccessToken is null");
            SignInIfRemembered(callback);
        }
    }

    private static string LinkedScreen()
    {
        // An unknown tag is cleared in ControlLayer itself, so later readers do not meet it
        // either. The empty result sends the caller on to the sign-in checks.
        if (ControlLayer.screen.Length > 0 && !ScreensController.HasScreen(ControlLayer.screen))
        {
            Log.Error($"The link names the screen \"{ControlLayer.screen}\", which the menu does not have.");
            ControlLayer.screen = "";
        }

        return ControlLayer.screen;
    }

    private static void SignInIfRemembered(Action<string> callback)
    {
        if (!MainData.HasLocalCredentials())
        {
            callback(SignedOutScreen);
            return;
        }

        Log.Info("Menu_LoginManager. Loading need to be activated");
        UI_LoadingManager.ActivateWithTerm("Loading_LoginManager");
        StoredSignIn.Run(signedIn => callback(signedIn ? Catalogue : SignedOutScreen));
    }
}
