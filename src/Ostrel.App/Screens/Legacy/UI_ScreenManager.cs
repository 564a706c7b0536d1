/*
 * Switches a scene's screens by activating the next one and handing over from the current one's
 * UI_AnimatorController. StartPosition sets the first screen; later changes go through
 * ChangeScreenOn, which remembers the screen being left for GoBack. Each change raises the static
 * TransactionOn, which TouchBlockerActivation copies to its blocker every frame until
 * TransactionOff clears it.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>The older screen switcher, which works on plain objects and is driven by a scene's bindings.</summary>
public sealed class UI_ScreenManager : Component
{
    private SceneObject? CurrentScreen;
    private SceneObject? BefScreen;

    public static bool TransactionOn { get; internal set; } = true;

    public SceneObject ProfileScreen { get; set; } = null!;

    public SceneObject SettingsScreen { get; set; } = null!;

    public SceneObject OstrelScreen { get; set; } = null!;

    public SceneObject? CollectionScreen { get; set; }

    public SceneObject? MapScreen { get; set; }

    public SceneObject? SupportScreen { get; set; }

    public ScreenStates CurrentState { get; private set; }

    public static void TransactionOff() => TransactionOn = false;

    public void TurnOffAllScreens()
    {
        foreach (var screen in new[] { ProfileScreen, SettingsScreen, CollectionScreen, OstrelScreen, SupportScreen })
            screen?.Active = false;
    }

    public void StartPosition()
    {
        CurrentState = ScreenStates.Profile;
        // Filling both means the first change has a screen to leave and GoBack has a target from
        // the start.
        CurrentScreen = BefScreen = ProfileScreen;
        ProfileScreen.Active = true;
    }

    public void ChangeOnProfile() => ChangeUnlessCurrent(ProfileScreen);

    public void ChangeOnSettings() => ChangeUnlessCurrent(SettingsScreen);

    public void ChangeOnOstrel() => ChangeUnlessCurrent(OstrelScreen);

    public void GoBack()
    {
        // The change swaps the two fields, so repeated calls alternate: after Profile to Settings,
        // the first returns to Profile and the second to Settings.
        if (BefScreen is not null)
            ChangeScreenOn(BefScreen);
    }

    public void ChangeScreenOn(SceneObject screen)
    {
        TransactionOn = true;
        screen.Active = true;
        var next = screen.Get<UI_AnimatorController>();
        if (CurrentScreen?.Get<UI_AnimatorController>() is { } current)
        {
            current.TurnOffElementOnGreenLight();
            current.ActionOnGreenLight(UI_LoadingManager.DeactivateLoading);
            UI_AnimatorController.AnimationConnection(current, next);
        }
        else
        {
            next?.NeedNew();
        }
        (BefScreen, CurrentScreen) = (CurrentScreen, screen);
        screen.Active = true;
        // A screen that StateOf doesn't know leaves the state as it was.
        CurrentState = StateOf(screen) ?? CurrentState;
        Log.Info("ScreenManager Status changed! Current status is: " + CurrentState);
    }

    private void ChangeUnlessCurrent(SceneObject screen)
    {
        if (CurrentState != StateOf(screen))
            ChangeScreenOn(screen);
    }

    private ScreenStates? StateOf(SceneObject screen)
    {
        SceneObject?[] byState = [null, ProfileScreen, SettingsScreen, CollectionScreen, OstrelScreen, MapScreen, SupportScreen];
        // Index 0 (a null screen) and -1 (not found) both give null; SettingsScreen sits at 2,
        // which casts to ScreenStates.Settings.
        return Array.IndexOf(byState, screen) is > 0 and var index ? (ScreenStates)index : null;
    }
}
