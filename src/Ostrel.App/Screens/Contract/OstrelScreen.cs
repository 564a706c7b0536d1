/*
 * Keeps a screen's status and drives its life by announcing each change. On the first run
 * ScreenBase adds its Main to OSC and then calls Init, which binds the screen, applies its texts
 * and enters Start; on later showings OnEnabled enters Start again. ChangeStatus runs
 * StatusTracker, which sets the status, raises OSC and, once the status has moved on, raises OSE
 * for the one that ended.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The companion of every screen: it holds the status, announces its changes and applies the configured texts.</summary>
public sealed class OstrelScreen : Component
{
    public event OnStatusChange? OSC;

    public event OnStatusEnd? OSE;

    public IScreen? screen { get; private set; }

    public string CurrentScreenLanguage { get; private set; } = "";

    public string LocalizedScreenName { get; private set; } = "";

    public ScreenStatus Status { get; private set; }

    /// <summary>The present loading has failed, so the screen will never be ready.</summary>
    public bool HasFailed { get; internal set; }

    public UI_AnimatorController Anim_Controller => field ??= Require<UI_AnimatorController>();

    public UiCanvas ScreenCanvas => field ??= Require<UiCanvas>();

    /// <summary>
    /// The caller must have subscribed to OSC first, or the Start sent at the end reaches nobody.
    /// </summary>
    public void Init(IScreen boundScreen)
    {
        screen = boundScreen;
        ScreensController.SortScreen(screen);
        if (screen.VerticalScroll is { } scroll)
        {
            // Drops all listeners of the scroll view, so binding again does not report a move
            // twice.
            scroll.Moved.ClearListeners();
            scroll.Moved.Add(screen.OnScrollChange);
        }
        CheckLanguage();
        ChangeStatus(ScreenStatus.Start);
    }

    /// <summary>Sets the status and runs the hooks inside this call. It is refused while the screen is switched off.</summary>
    public void ChangeStatus(ScreenStatus status) => StartRoutine(StatusTracker(status));

    public void DisableScreen()
    {
        Log.Info("Disabling all actions on screen");
        // Only an active screen loses its input. A screen that is loading or fading keeps its
        // status, so its course is not broken off.
        if (Status == ScreenStatus.OnScreenActive)
            ChangeStatus(ScreenStatus.OnScreenDisabled);
    }

    public void CheckLanguage()
    {
        if (CurrentScreenLanguage == MainData.InterfaceLang || screen is null)
            return;
        // Recorded before the lookup, so a screen without an entry logs its error once per
        // language and not at each status change.
        CurrentScreenLanguage = MainData.InterfaceLang;
        if (!MainData.config.screens.TryGetValue(screen.ScreenTag, out var entry))
        {
            Log.Error("Config for screen not realized. Screen tag: " + screen.ScreenTag);
            return;
        }
        // An empty name in the configuration leaves the former name in place.
        if (entry.name.ToString() is { Length: > 0 } name)
            LocalizedScreenName = name;
        Log.Info($"Localized name for screen  {screen.ScreenTag} is {LocalizedScreenName}");
        ScreenBinding.Apply(entry, GetAllConfigurableTextComponents(), GetAllConfigurableColorComponents());
    }

    public IEnumerable<IConfigurableText> GetAllConfigurableTextComponents() =>
        Owner.AllInChildren<IConfigurableText>(includeInactive: true);

    public IEnumerable<IConfigurableColor> GetAllConfigurableColorComponents() =>
        Owner.AllInChildren<IConfigurableColor>(includeInactive: true);

    protected override void OnEnabled()
    {
        // A new showing is a new attempt, so an earlier failure must not count against it.
        HasFailed = false;

        // A screen binds itself only when it first runs, so every first showing logs this line.
        if (screen is null)
            Log.Error("Screen is NULL");
        else
            ChangeStatus(ScreenStatus.Start);
    }

    protected override void OnDisabled()
    {
        // ScreenBase's fade sets Disabled before it switches the object off; this check keeps that
        // status from being announced a second time.
        if (Status != ScreenStatus.Disabled && Owner.IsLive)
            ChangeStatus(ScreenStatus.Disabled);
    }

    private IEnumerator StatusTracker(ScreenStatus status)
    {
        CheckLanguage();
        Log.Info($"Status was changed on {status} on screen {screen?.ScreenTag}");
        // Set before OSC is raised, because handlers read it and may change it again inside the
        // call. On Start, ScreenBase moves on to Loading from within its handler, so this routine
        // reaches its wait with the status already changed.
        Status = status;
        // Null means that no handler is attached.
        if (OSC?.Invoke(status) is null)
            Log.Warning("There is no functions in On Status Change delegate for " + screen?.ScreenTag);
        yield return Wait.Until(() => Status != status);
        if (OSE?.Invoke(status) is null)
            Log.Warning("There is no functions in On Status End delegate for " + screen?.ScreenTag);
    }
}
