/*
 * Moves the app between scenes once the visible screen has gone. The three log-in entries go
 * through LeaveForLogIn, which stores the start state, hooks the screen's OSC callback and clears
 * the screen; the load begins when that callback reports Disabled. The tour waits for its
 * animator's green light instead. Both paths end in LoadingLittleWait, run as a routine on
 * instance, so nothing is loaded if instance is null by then. The return to the menu goes through
 * WaitForPass.
 */
using System.Collections;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

// The changes between the menu, the log-in scene and the tour. Each first lets the current screen fade out.
public sealed partial class MainManager
{
    /// <summary>The scene's exit animation, if it has one.</summary>
    public SimpleAnimatorManager? simpleAnimator { get; set; }

    public static void LoadLogInScene(IScreen screen) =>
        LeaveForLogIn(screen, StateManager.States.SignIn, nameof(LoadLogInScene));

    public static void LoadEmainRegistrationScene(IScreen screen) =>
        LeaveForLogIn(screen, StateManager.States.RegistrationEmail, nameof(LoadEmainRegistrationScene));

    public static void LoadPhoneLoginScene(IScreen screen) =>
        LeaveForLogIn(screen, StateManager.States.InputPhone, "Load phone login");

    public static void LoadingTourScene(UI_AnimatorController animator)
    {
        Log.Info("Invoke function to scene change");
        Log.Info("Waiting for the green light");
        animator.ActionOnGreenLight(() =>
        {
            Log.Info("Green light was here!!");
            instance?.StartRoutine(LoadingLittleWait(SceneNames.Tour));
        });
        ClearTheScreen();
    }

    public static IEnumerator LoadingLittleWait(string sceneName)
    {
        Log.Info("Wait for scene loading: " + sceneName);
        // The routine gives way twice, so the load does not begin inside the callback that started
        // it.
        yield return null;
        yield return null;
        Stage.LoadInBackground(sceneName);
    }

    /// <summary>Returns to the menu when a sign-in or a registration is complete.</summary>
    public void PreRegistrationLoader() => StartRoutine(WaitForPass(SceneNames.Menu));

    public IEnumerator WaitForPass(string sceneName)
    {
        // Without an exit animation the scene loads at once; with one, the routine holds until
        // Pass turns true.
        if (simpleAnimator is { } exit)
        {
            exit.ExitFromScene();
            yield return Wait.Until(() => exit.Pass);
        }

        Stage.Load(sceneName);
    }

    private static void LeaveForLogIn(IScreen screen, StateManager.States state, string road)
    {
        LogInState = state;
        Log.Info($"MainManager. {road} was invoked");
        Log.Info("MainManager. Add function in OSE screen delegate");
        // Hooked before ClearTheScreen, so that a Disabled status raised while the screen is being
        // turned off is not missed.
        screen.ScreenController.OSC += LoadLogInSceneOnceDisabled;
        ClearTheScreen();
    }

    private static ScreenError LoadLogInSceneOnceDisabled(ScreenStatus status)
    {
        if (status == ScreenStatus.Disabled)
        {
            Log.Info("MainManager. OSC function invoked");
            instance?.StartRoutine(LoadingLittleWait(SceneNames.LogIn));
        }
        else
        {
            Log.Info("MainManager. OSC not right status " + status);
        }

        return ScreenError.Ok;
    }

    private static void ClearTheScreen()
    {
        Stage.Find<UI_BotBumperController>()?.Owner.Active = false;
        Stage.Find<TopBumperController>()?.Owner.Active = false;
        ScreensController.TurnOffMainScreenManualy();
    }
}
