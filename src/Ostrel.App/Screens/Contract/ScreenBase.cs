using System.Collections;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>
/// The life that every screen shares: load, appear, take input, fade, switch off. A screen overrides only the moments at
/// which it does something of its own.
/// </summary>
public abstract class ScreenBase : Component, IScreen
{
    private const float TitleScrollLimit = 0.95f;

    private bool isReadyHeld;

    public abstract string ScreenTag { get; }

    public virtual string Name => ScreenTag;

    public virtual ScreenPosition Position => ScreenPosition.Main;

    public virtual ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.InWrapper;

    public virtual string ParentTag => "";

    public virtual char LeftIcon => Glyph.None;

    public virtual char RightIcon => Glyph.None;

    public ScrollView? VerticalScroll { get; set; }

    public OstrelScreen ScreenController => field ??= Require<OstrelScreen>();

    public ScreenStatus Status => ScreenController.Status;

    /// <summary>Shown and taking input: the only time at which a screen's buttons act.</summary>
    public bool IsActive => Status == ScreenStatus.OnScreenActive && Owner.IsLive;

    /// <summary>
    /// False for a screen that may lie over an overlay, under which the main screen must stay in the background.
    /// </summary>
    protected virtual bool WakesMainScreen => true;

    public ScreenError Main(ScreenStatus status)
    {
        try
        {
            return Answer(status);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            ScreenController.HasFailed |= status is ScreenStatus.Start or ScreenStatus.Loading;
            return ScreenError.ERROR;
        }
    }

    /// <summary>The screen's own set-up, once, before it is bound.</summary>
    public virtual void Init() { }

    public virtual void TopBumper_LeftButton_Click() { }

    public virtual void TopBumper_RightButton_Click() { }

    public virtual void OnScrollChange(Vector2 position) { }

    /// <summary>A text of this screen's configuration in the interface language, or an empty one.</summary>
    protected string Term(string termTag) => GetLocalization.GetTerm_fromScreens(ScreenTag, termTag);

    /// <summary>For the top of a button's handler: whether it may act. A refusal is logged.</summary>
    protected bool MayAct()
    {
        if (!IsActive)
            Log.Info("Screen is not active. WAIT");
        return IsActive;
    }

    /// <summary>Fades an overlay away and gives the top bar back to the main screen.</summary>
    protected void CloseOverlay()
    {
        ScreenController.ChangeStatus(ScreenStatus.Fade);
        TopBumperController.ShowMainScreen();
    }

    /// <summary>For <see cref="OnScrollChange"/>: the title shows only while the list is at its top.</summary>
    protected static void FadeTitleWhenScrolled(Vector2 position)
    {
        if (position.Y < TitleScrollLimit)
            TopBumperController.FadeScreenName();
        else
            TopBumperController.AppearScreenName();
    }

    /// <summary>Inside <see cref="OnLoading"/>: the screen stays loading until it calls <see cref="SetReady"/>.</summary>
    protected void HoldReady() => isReadyHeld = true;

    protected void SetReady()
    {
        if (Status == ScreenStatus.Loading && Owner.IsLive)
            ScreenController.ChangeStatus(ScreenStatus.Ready);
    }

    /// <summary>
    /// Inside <see cref="OnLoading"/>: ready when the routine ends. If it throws, the change to it is abandoned.
    /// </summary>
    protected void ReadyAfter(IEnumerator filling)
    {
        HoldReady();
        var fill = StartRoutine(Fill());
        After(Wait.Until(() => fill.IsDone), () => ScreenController.HasFailed |= Status == ScreenStatus.Loading);

        IEnumerator Fill()
        {
            yield return filling;
            SetReady();
        }
    }

    /// <summary>False for a status that the screen has no answer to; it is then logged as an error.</summary>
    protected virtual bool HasBranchFor(ScreenStatus status) => status != ScreenStatus.UnActive;

    /// <summary>Each time the screen is switched on, before it loads.</summary>
    protected virtual void OnStarting() { }

    /// <summary>Fills the contents. The screen is ready afterwards, unless this holds that back.</summary>
    protected virtual void OnLoading() { }

    protected virtual void OnReady() { }

    protected virtual void OnAppearing() { }

    /// <summary>Input is on: after appearing, and again whenever an overlay has closed.</summary>
    protected virtual void OnActive() { }

    protected virtual void OnInputOff() { }

    protected virtual void OnBackground() { }

    protected virtual void OnFading() { }

    /// <summary>The fade is over; the object is switched off right after this.</summary>
    protected virtual void OnHidden() { }

    protected sealed override void OnStart()
    {
        ScreenController.OSC += Main;
        Log.Guard(Init);
        ScreenController.Init(this);
    }

    private ScreenError Answer(ScreenStatus status)
    {
        switch (HasBranchFor(status) ? status : ScreenStatus.UnActive)
        {
            case ScreenStatus.Start:
                Begin();
                break;
            case ScreenStatus.Loading:
                Load();
                break;
            case ScreenStatus.Ready:
                Log.Info("!!Screen is ready!!");
                OnReady();
                break;
            case ScreenStatus.NeedNew:
                Appear();
                break;
            case ScreenStatus.OnScreenActive:
                Log.Info("Screen is Active");
                OnActive();
                break;
            case ScreenStatus.OnScreenDisabled:
                OnInputOff();
                break;
            case ScreenStatus.BackgroundActive:
                Log.Info("Screen is on background but active");
                OnBackground();
                break;
            case ScreenStatus.Fade:
                Fade();
                break;
            case ScreenStatus.Disabled:
                Log.Info("Disabled status");
                Log.Guard(OnHidden);
                if (WakesMainScreen)
                    ScreensController.SetMainScreenActive();
                break;
            case ScreenStatus.Error:
                Log.Error($"!!!SCREEN {ScreenTag} is in error status!!!");
                return ScreenError.ERROR;
            default:
                Log.Error($"There is no status ({status}) for {ScreenTag}");
                return ScreenError.NoStatusError;
        }
        return ScreenError.Ok;
    }

    private void Begin()
    {
        Log.Info(ScreenTag + " STARTED");
        OnStarting();
        if (Status == ScreenStatus.Start && Owner.IsLive)
            ScreenController.ChangeStatus(HasBranchFor(ScreenStatus.Loading) ? ScreenStatus.Loading : ScreenStatus.Ready);
    }

    private void Load()
    {
        isReadyHeld = false;
        OnLoading();
        if (!isReadyHeld)
            SetReady();
    }

    // A fault in a screen's own work must not keep the lights from coming, or navigation would lock.
    private void Appear()
    {
        Log.Guard(OnAppearing);
        ScreenController.Anim_Controller.AddActionOnYellowLight(() =>
        {
            if (Status == ScreenStatus.NeedNew)
                ScreenController.ChangeStatus(ScreenStatus.OnScreenActive);
        });
        ScreenController.Anim_Controller.NeedNew();
    }

    private void Fade()
    {
        Log.Guard(OnFading);
        ScreenController.Anim_Controller.ActionOnGreenLight(() =>
        {
            if (!Owner.IsLive)
                return;
            Log.Info("Let's go");
            ScreenController.ChangeStatus(ScreenStatus.Disabled);
            Owner.Active = false;
        });
        ScreenController.Anim_Controller.NeedFade();
        Log.Info("It's a me!");
    }
}
