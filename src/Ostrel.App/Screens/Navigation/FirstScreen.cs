using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Screens;

/// <summary>The rule that picks the screen with which a scene opens.</summary>
public static class FirstScreen
{
    // Fixed name (docs/fixed-names.md), kept as written: the stored language choice in the data folder.
    public const string LanguageLockFile = "languageLock.txt";
    // Fixed name (docs/fixed-names.md), kept as written: the first-run marker in the data folder.
    public const string OnboardingLockFile = "onBoardingLock";

    /// <summary>Passes the tag, at once or after a sign-in; a scene without screens of its own gets no call.</summary>
    /// <param name="signInFirst">Signs in with what is stored and passes the menu's first screen for the outcome.</param>
    public static void getFirstScreen(Action<string> open, Action<Action<string>> signInFirst)
    {
        Log.Info("What is first screen for scene: " + Stage.SceneName);
        ApplyLockedLanguage();
        switch (Stage.SceneName)
        {
            case SceneNames.Menu:
                ChooseForMenu(Uncover, signInFirst);
                break;
            case SceneNames.Tour:
                Uncover("Tour_Main");
                break;
            case SceneNames.Ar:
                Log.Info("No first screen on ar-scene");
                open("EmptyPanel");
                break;
        }

        void Uncover(string tag)
        {
            UI_LoadingManager.DeactivateLoading();
            open(tag);
        }
    }

    /// <summary>True once on a device: the caller is then to show the onboarding.</summary>
    public static bool ClaimOnboarding()
    {
        var path = DataFolder.PathOf(OnboardingLockFile);
        if (File.Exists(path))
            return false;
        Log.Guard(() => AtomicFile.WriteAllText(path, ""));
        Log.Info("First screen is OnBoarding");
        return true;
    }

    private static void ApplyLockedLanguage()
    {
        var path = DataFolder.PathOf(LanguageLockFile);
        if (!ApplicationVersion.MultiLanguage || !File.Exists(path)
            || File.ReadLines(path).FirstOrDefault() is not { Length: > 0 } language)
            return;
        Log.Info("Locked language is " + language);
        MainData.InterfaceLang = language;
    }

    private static void ChooseForMenu(Action<string> open, Action<Action<string>> signInFirst)
    {
        if (ApplicationVersion.MultiLanguage && !File.Exists(DataFolder.PathOf(LanguageLockFile)))
        {
            Log.Info("User has not choose default language yet");
            open("ChooseLanguage");
        }
        else if (ClaimOnboarding())
        {
            open("Onboarding");
        }
        else
        {
            Log.Info("OnBording is off");
            signInFirst(tag =>
            {
                Log.Info("First screen is " + tag);
                Log.Info("FirstScreen. Deactive loading;");
                open(tag);
            });
        }
    }
}
