/*
 * Carries out changes of the main screen, overlays, system screens and refreshes. A main or
 * overlay change opens a transaction and has WaitForReady load the target unseen; Announce then
 * ties the end of the transaction to that screen's yellow light, and the NeedNew status brings it
 * in. A main change also fades the old screen, and the joint decides how long the new one waits
 * for it. If the target fails, Abandon goes back to the standing main screen. In a main change,
 * new_screen names the target from the start, and MainScreen follows only when it is shown.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

public sealed partial class ScreensController
{
    private const string WaitingForMain = "ScreensController.ScreenChangeInterval waiting for main screen disable; ";
    private const string WaitingForTimer = "ScreensController.ScreenChangeInterval Main screen is disabled, waiting for timer;";

    /// <summary>
    /// How long a screen may take to get ready, when there is a screen to go back to, before the change to it is
    /// abandoned. Longer than any one request may take.
    /// </summary>
    public const float ReadyPatience = 60;

    /// <summary>
    /// Overlays that were shown. Closed ones stay listed until IsOverlayOpen drops them, so ask
    /// that method rather than reading the count.
    /// </summary>
    private readonly List<IScreen> overlays = [];

    /// <summary>The screen whose appearing will end the running transaction.</summary>
    private IScreen? arriving;

    public static void ChangeMainScreen(string screen_tag, AnimationJoint jointStyle, float timer)
    {
        if (Transaction)
            Log.Error("Transaction is active!");
        else if (Running.MainScreen?.ScreenTag == screen_tag)
            Log.Info("This screeen is already main || " + screen_tag);
        else
            Running.ChangeMain(screen_tag, jointStyle, timer);
    }

    public static void ChangeMainScreenWithParameters(
        string screen_tag, AnimationJoint jointStyle, float timer, params (string Key, object Value)[] paramters)
    {
        (Running.findScreen(screen_tag) as IParams)?.TossParameters(paramters);
        // The parameters are handed over first, so that the screen has them before it is switched
        // on and loads.
        ChangeMainScreen(screen_tag, jointStyle, timer);
    }

    public static void SetAboveScreen(string screen_tag, AnimationJoint jointStyle, float timer)
    {
        if (Transaction)
            Log.Error($"Transaction is active! Can not turn on {screen_tag} screen");
        else
            Running.OpenOverlay(screen_tag, jointStyle);
    }

    public static void CallSystemScreen(string tag)
    {
        // System screens take no transaction and are not listed as overlays, so they can open
        // during another change and leave the main screen's status alone.
        if (instance?.findScreen(tag) is not { } screen)
            return;
        if (screen.Interraction != ScreenInterfaceInterraction.System)
            Log.Error("This screen can't be called as system");
        else if (!RefuseIfShown(screen))
            instance.StartRoutine(WaitForReady(screen, "other_screen", () => SetStatus(screen, ScreenStatus.NeedNew)));
    }

    public static void SetMainScreenActive()
    {
        Log.Info("SetMainScreenActive was invoked");
        if (MainIScreen is not { } main)
            return;
        if (instance!.IsOverlayOpen())
        {
            Log.Info("ScreensController keeps the main screen behind the overlay that is still open");
            return;
        }
        Log.Info("ScreensController Set main screen active after above screen deactivate");
        // A main screen that is loading or fading keeps its status; only one in the background or
        // disabled on screen is woken.
        if (main.ScreenController.Status is ScreenStatus.BackgroundActive or ScreenStatus.OnScreenDisabled)
            SetStatus(main, ScreenStatus.OnScreenActive);
    }

    /// <summary>Fades the main screen, reloads it and shows it again.</summary>
    public static void RefreshMainScreen(float timer, Action? callback = null)
    {
        if (MainIScreen is not { } main)
            return;
        Running.new_screen = main;
        Running.StartRoutine(Running.RefreshMain(main, timer, callback));
    }

    public static void TurnOffMainScreenManualy()
    {
        if (MainIScreen is not { } main)
            return;
        main.ScreenController.Anim_Controller.DisableAnimation();
        SetStatus(main, ScreenStatus.Fade);
        // With both cleared, MainScreenStatus reads Disabled and the next main change goes through
        // ShowFirst.
        Running.MainScreen = Running.new_screen = null;
    }

    // An arriving screen that is switched off will never give the light that ends its transaction.
    protected override void OnLateFrame()
    {
        if (arriving is { Owner.IsLive: false })
            EndTransaction();
    }

    private static void SetStatus(IScreen screen, ScreenStatus status) => screen.ScreenController.ChangeStatus(status);

    private bool IsOverlayOpen()
    {
        // Exists is asked first, so that the status of a destroyed overlay is not read.
        overlays.RemoveAll(overlay => !overlay.Owner.Exists() || IsGone(overlay));
        return overlays.Count > 0;
    }

    private static bool IsGone(IScreen screen) => !screen.Owner.IsLive || screen.ScreenController.Status == ScreenStatus.Disabled;

    private static bool RefuseIfShown(IScreen screen)
    {
        // Fade is left out, so a screen on its way out can be asked for again; WaitForReady then
        // lets the fade finish first.
        var isShown = screen.Owner.IsLive && screen.ScreenController.Status
            is ScreenStatus.NeedNew or ScreenStatus.OnScreenActive
            or ScreenStatus.OnScreenDisabled or ScreenStatus.BackgroundActive;
        if (isShown)
            Log.Info("This screen is already shown || " + screen.ScreenTag);
        return isShown;
    }

    private static KeyNotFoundException NoSuchScreen(string tag) => new("There is no screen with tag: " + tag);

    private static void SetEntrance(IScreen screen, bool isAnimated)
    {
        if (isAnimated)
            screen.ScreenController.Anim_Controller.EnableAnimationOnStart();
        else
            screen.ScreenController.Anim_Controller.DisableAnimation();
    }

    /// <summary>
    /// Switches a screen on, once any fade of its own is over, and waits until it has loaded or has given up, or, when
    /// there is a screen behind it to go back to (<paramref name="mayTimeOut"/>), until its time is up.
    /// </summary>
    private static IEnumerator WaitForReady(
        IScreen target, string role, Action onReady, Action? onFailed = null, bool mayTimeOut = true)
    {
        var companion = target.ScreenController;
        while (target.Owner.IsLive && companion.Status == ScreenStatus.Fade)
            yield return null;
        // A live screen whose status is Disabled goes off here, so that switching it on below is a
        // real activation.
        if (IsGone(target))
            target.Owner.Active = false;

        // Unseen while it loads, and then above its neighbours.
        companion.ScreenCanvas.Enabled = false;
        target.Owner.SiblingIndex = int.MaxValue;
        target.Owner.Active = true;
        Log.Info("Wait for READY " + target.ScreenTag);
        // The time counts from here, after any wait for a fade: started at second 100, patience
        // ends at second 160. Without a limit the deadline is never reached.
        var deadline = mayTimeOut ? Clock.Time + ReadyPatience : double.MaxValue;
        yield return Wait.Until(() =>
            companion.Status == ScreenStatus.Ready || companion.HasFailed || IsGone(target) || Clock.Time > deadline);

        // Tested before the deadline, so a screen that turns Ready in the frame its time runs out
        // is still shown.
        if (companion.Status == ScreenStatus.Ready && target.Owner.IsLive)
        {
            Log.Info(role + " is Ready");
            onReady();
            yield break;
        }
        if (Clock.Time > deadline)
            Log.Error($"The screen {target.ScreenTag} took too long to get ready.");
        Log.Error($"The screen {target.ScreenTag} did not get ready; the change to it is abandoned.");
        target.Owner.Active = false;
        onFailed?.Invoke();
    }

    private static void BeginTransaction(string tag)
    {
        Transaction = true;
        Log.Info("Transaction was turned on by " + tag);
    }

    private void EndTransaction()
    {
        Transaction = false;
        arriving = null;
    }

    private void Abandon()
    {
        // The target is forgotten: new_screen names the standing main screen again, or nothing if
        // there was none. The main screen then wakes, unless another overlay is still open.
        new_screen = MainScreen;
        EndTransaction();
        SetMainScreenActive();
    }

    /// <summary>Gives the top bar to a ready screen, whose appearing will end the transaction.</summary>
    private void Announce(IScreen screen)
    {
        // Set before the action is added, because AddActionOnYellowLight runs it at once when the
        // screen has no playable animator, and the action ends the transaction only if it finds
        // its own screen here.
        arriving = screen;
        TopBumperController.SetTopBumperName(screen, screen.LeftIcon, screen.RightIcon);
        screen.ScreenController.Anim_Controller.AddActionOnYellowLight(() =>
        {
            // An action left queued by an earlier arrival must not end another screen's
            // transaction.
            if (arriving != screen)
                return;
            Log.Info(screen.ScreenTag + " screen turn off transactions");
            EndTransaction();
        });
    }

    private void ChangeMain(string tag, AnimationJoint joint, float timer)
    {
        var found = findScreen(tag);
        if (found is not null && RefuseIfShown(found))
            return;
        new_screen = found;
        // The throw comes before BeginTransaction, so an unknown tag leaves no transaction
        // running.
        var next = found ?? throw NoSuchScreen(tag);
        BeginTransaction(tag);
        if (MainScreen is not { } old)
        {
            Log.Info("There is no MainScreen yet. Activate first " + tag);
            // With no screen to go back to, the wait has no time limit; only a failure or the
            // screen going away abandons it.
            StartRoutine(WaitForReady(next, nameof(new_screen), () => ShowFirst(next), Abandon, mayTimeOut: false));
            return;
        }

        Log.Info("Current Main screen is: " + old.ScreenTag);
        old.ScreenController.DisableScreen();
        // The joint left animates only the old screen, right only the new one, none neither, and
        // the other joints both.
        if (joint is AnimationJoint.none or AnimationJoint.right)
            old.ScreenController.Anim_Controller.DisableAnimation();
        else
            old.ScreenController.Anim_Controller.EnableAnimation();
        SetEntrance(next, isAnimated: joint is not (AnimationJoint.none or AnimationJoint.left));
        StartRoutine(WaitForReady(next, nameof(new_screen), () => Join(old, next, joint, timer), Abandon));
    }

    private void ShowFirst(IScreen screen)
    {
        TopBumperController.CallTopBumper(screen.LeftIcon, screen.RightIcon);
        Announce(screen);
        Log.Guard(UI_BotBumperController.CallBumper);
        Log.Info("new_screen is " + screen.ScreenTag);
        ShowAsMain(screen);
    }

    private void ShowAsMain(IScreen screen)
    {
        MainScreen = screen;
        SetStatus(screen, ScreenStatus.NeedNew);
    }

    private void Join(IScreen old, IScreen next, AnimationJoint joint, float timer)
    {
        Announce(next);
        // The old screen may have gone while the new one loaded. No Disabled status need follow
        // then, so the new one is shown without waiting for it.
        if (IsGone(old))
        {
            ShowAsMain(next);
        }
        else if (joint is AnimationJoint.byTimer or AnimationJoint.byInterval)
        {
            // byTimer counts from the start of the fade, byInterval from its end. With a fade of 1
            // second and a timer of 0.5, the new screen comes after 0.5 seconds, while the old one
            // is still fading, or after 1.5.
            StartRoutine(joint == AnimationJoint.byTimer
                ? ScreenChangeTimer(old, next, timer)
                : ScreenChangeInterval(old, next, timer));
        }
        else
        {
            // Subscribed before the fade is asked for, so that a Disabled status reached within
            // that call is not missed.
            old.ScreenController.OSC += ScreenChangeNormal;
            SetStatus(old, ScreenStatus.Fade);
        }

        ScreenError ScreenChangeNormal(ScreenStatus status)
        {
            if (status != ScreenStatus.Disabled)
                return ScreenError.Ok;
            Log.Info("DIS COUNTER");
            // Removed after one use, or a later fade of the old screen would show this one again.
            old.ScreenController.OSC -= ScreenChangeNormal;
            ShowAsMain(next);
            return ScreenError.Ok;
        }
    }

    private IEnumerator ScreenChangeTimer(IScreen old, IScreen next, float time_interval)
    {
        SetStatus(old, ScreenStatus.Fade);
        Log.Info(WaitingForTimer);
        yield return Wait.Seconds(time_interval);
        ShowAsMain(next);
    }

    private IEnumerator ScreenChangeInterval(IScreen old, IScreen next, float time_interval)
    {
        yield return FadeAndWait(old, time_interval);
        ShowAsMain(next);
    }

    private static IEnumerator FadeAndWait(IScreen screen, float seconds)
    {
        SetStatus(screen, ScreenStatus.Fade);
        Log.Info(WaitingForMain + screen.ScreenController.Status);
        yield return Wait.Until(() => IsGone(screen));
        Log.Info(WaitingForTimer);
        yield return Wait.Seconds(seconds);
    }

    private IEnumerator RefreshMain(IScreen main, float timer, Action? callback)
    {
        yield return FadeAndWait(main, timer);

        // The user may have gone to another screen meanwhile.
        yield return Wait.While(() => Transaction);
        // Reloaded only if it is still the main screen and still gone. The callback below runs in
        // either case, also after a failed reload.
        if (MainScreen == main && IsGone(main))
            yield return WaitForReady(main, nameof(new_screen), () => SetStatus(main, ScreenStatus.NeedNew), mayTimeOut: false);
        callback?.Invoke();
    }

    private void OpenOverlay(string tag, AnimationJoint joint)
    {
        var found = findScreen(tag);
        if (found is not null && RefuseIfShown(found))
            return;
        above_screen = found;
        var overlay = found ?? throw NoSuchScreen(tag);
        BeginTransaction(tag);
        // The main screen steps back before the overlay loads; if the loading fails, Abandon wakes
        // it.
        SendMainToBackground();
        SetEntrance(overlay, isAnimated: joint is not (AnimationJoint.none or AnimationJoint.left));
        StartRoutine(WaitForReady(overlay, "other_screen", Show, Abandon));

        void Show()
        {
            // An earlier showing that was still fading has just made the main screen active again.
            if (MainScreenStatus == ScreenStatus.OnScreenActive)
                SendMainToBackground();
            overlay.ScreenController.OSC += TurnOnMainScreen;
            // Listed only once ready, so an overlay that failed to load does not keep the main
            // screen in the background.
            overlays.Add(overlay);
            Announce(overlay);
            SetStatus(overlay, ScreenStatus.NeedNew);
        }

        ScreenError TurnOnMainScreen(ScreenStatus status)
        {
            if (status != ScreenStatus.Disabled)
                return ScreenError.Ok;
            // This leaves the main screen in the background while another overlay is open, so
            // stacked overlays may close in any order.
            SetMainScreenActive();
            overlay.ScreenController.OSC -= TurnOnMainScreen;
            return ScreenError.Ok;
        }
    }

    private void SendMainToBackground()
    {
        if (MainScreen is { Owner.IsLive: true } main)
            SetStatus(main, ScreenStatus.BackgroundActive);
    }
}
