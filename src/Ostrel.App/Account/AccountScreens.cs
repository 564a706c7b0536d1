using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The screens between which the account's pages move, and the two ways of going there.</summary>
internal static class AccountScreens
{
    public const string Shop = "Shop";
    public const string Profile = "Profile";
    public const string Settings = "Settings";
    public const string Support = "Support";
    public const string Onboarding = "Onboarding";
    public const string Preregistration = "Preregistration";
    public const string PreregistrationCode = "PreregistrationCode";
    public const string ChangeName = "ChangeName";
    public const string ChangeAge = "ChangeAge";
    public const string ChangeSex = "ChangeSex";
    public const string ChangeCity = "ChangeCity";
    public const string ChangeEmail = "ChangeEmail";
    public const string ChangePassword = "ChangePassword";
    public const string ChangePersonalData = "ChangePersonalData";
    public const string ChooseLanguage = "ChooseLanguage";

    public static void FadeTo(string tag, AnimationJoint joint = AnimationJoint.byTimer) =>
        ScreensController.ChangeMainScreen(tag, joint, 0.3f);

    public static void CutTo(string tag) => ScreensController.ChangeMainScreen(tag, AnimationJoint.none, 0);

    /// <summary>Ends a sign-in.</summary>
    public static void OpenShop()
    {
        UI_LoadingManager.DeactivateLoading();
        CutTo(Shop);
    }

    /// <summary>Ends the first run. The change waits for one that is still running, since it would be refused.</summary>
    public static void OpenFirstMenuScreen() => Menu_LogInManager.UI_Menu_LoginManager(tag =>
    {
        Log.Info("First screen is " + tag);
        Log.Info("FirstScreen. Deactive loading;");
        UI_LoadingManager.DeactivateLoading();
        ScreensController.instance?.After(Wait.While(() => ScreensController.Transaction), () => FadeTo(tag));
    });
}
