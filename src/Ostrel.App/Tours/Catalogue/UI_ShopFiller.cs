using System.Collections;
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>
/// The catalogue. Its cards are built once a scene and visitor, and appear one after another at every showing. Their
/// appearing is motion, not loading: the screen takes taps as soon as it is shown, and nothing covers it meanwhile.
/// </summary>
public sealed partial class UI_ShopFiller : ScreenBase
{
    public const string Tag = "Shop";

    private const float Delay = 0.25f;
    private const float Pause = 0.1f;

    private bool holdsOverlay;

    /// <summary>The cards built last have made their entrance.</summary>
    private bool cardsSeen;

    private double entranceEnds;
    private string? builtFor;

    /// <summary>The tour or folder that a link named, until the catalogue has opened it.</summary>
    public static DescriptionItem? open_afterLoading_item { get; set; }

    public override string ScreenTag => Tag;

    public override string Name => "O S T R E L";

    public SceneObject Fitter { get; set; } = null!;

    public SceneObject PreviewTemplate { get; set; } = null!;

    public SceneObject MetaTemplate { get; set; } = null!;

    public SceneObject SimpleFolderTemplate { get; set; } = null!;

    public SceneObject NoTours { get; set; } = null!;

    /// <summary>The cards have been built.</summary>
    public bool ShowTime { get; private set; }

    /// <summary>Some cards have yet to begin their entrance, one after another.</summary>
    public bool CardsArriving => Clock.Time < entranceEnds;

    public List<SceneObject> allPreview { get; } = [];

    public override void OnScrollChange(Vector2 position)
    {
        FadeTitleWhenScrolled(position);
        KeepNearPictures();
    }

    public void CanBeShown()
    {
        if (ShowTime)
            StartFill();
        else
            After(Wait.Until(() => ShowTime), StartFill);
    }

    /// <summary>
    /// The cards' entrance: one after another once they have been built, all at once on a return to cards already seen,
    /// which has nothing to wait for.
    /// </summary>
    public void StartFill()
    {
        var delay = Pause;
        foreach (var preview in allPreview)
        {
            delay += Delay;
            preview.Require<IFiller>().Refill();
            foreach (var card in preview.Get<FillCollectionsHolder>()?.objects ?? [preview])
            {
                var animator = card.Require<UI_AnimatorController>();
                if (cardsSeen)
                    animator.NeedNew();
                else
                    StartRoutine(AnimationDelay(delay, animator));
            }
        }
        if (!cardsSeen)
            entranceEnds = Clock.Time + delay;
        cardsSeen = true;
    }

    protected override bool HasBranchFor(ScreenStatus status) =>
        status == ScreenStatus.Loading ? !ShowTime : base.HasBranchFor(status);

    protected override void OnStarting()
    {
        if (ShowTime && builtFor != Viewer)
            DropCards();
        foreach (var preview in allPreview)
            preview.Get<UI_PreviewFiller>()?.Refill();
    }

    protected override void OnLoading()
    {
        Log.Info("FirstScreen. Shop active loading;");
        UI_LoadingManager.ActivateWithTerm("Loading_LoadingTours");
        HoldReady();
        WaitForShopInitialize(SetReady);
    }

    protected override void OnReady() => ReleaseOverlay();

    // A catalogue that opens only to pass on to a linked tour or folder shows at once, so that it can stay unseen, and
    // so do the bars that came in with it.
    protected override void OnAppearing()
    {
        if (open_afterLoading_item is not null)
        {
            ScreenController.Anim_Controller.DisableAnimation();
            HideUntilLinkedComesIn(TopBumperController.instance, static () => true);
            if (TopBumperController.instance is { } top)
                top.StartRoutine(KeepNameUnseen(top.nameOfScreen, ScreenController));

            // The tab bar is the main screen's: beneath a linked screen that comes in over the catalogue it would show
            // through that screen's fade, so it waits for the end of the change.
            HideUntilLinkedComesIn(
                UI_BotBumperController.instance, static () => ScreensController.MainIScreen is { ScreenTag: not Tag });
        }
        ScreenController.Anim_Controller.AddActionOnYellowLight(StartFill);
    }

    // Back from an overview, the top bar shows the name again: it follows the list's scroll as it would on a move.
    protected override void OnActive()
    {
        if (VerticalScroll is { } scroll)
            FadeTitleWhenScrolled(scroll.NormalizedPosition);
        if (open_afterLoading_item is not null)
            StartRoutine(UnseenUntilLinkedIsShown());
        StartRoutine(OpenAfterLoading());
    }

    protected override void OnDisabled()
    {
        if (holdsOverlay)
            ReleaseOverlay();
    }

    private static IEnumerator AnimationDelay(float delay, UI_AnimatorController card)
    {
        Log.Info(FormattableString.Invariant($"ANIMATION DELAY. Let's wait for {delay}"));
        yield return Wait.Seconds(delay);
        card.NeedNew();
    }

    /// <summary>
    /// Keeps the catalogue out of sight while the screen that a link named comes in over it, so that leaving a tour for
    /// its overview does not show the catalogue first; a refused or failed change uncovers it.
    /// </summary>
    private IEnumerator UnseenUntilLinkedIsShown()
    {
        var canvas = ScreenController.ScreenCanvas;
        canvas.Enabled = false;
        yield return Wait.While(() => open_afterLoading_item is not null);
        yield return null;
        yield return Wait.While(() => ScreensController.Transaction);
        if (Owner.IsLive)
            canvas.Enabled = true;
    }

    /// <summary>
    /// Keeps a bar that came in with the catalogue out of sight until the linked screen comes in, once it also meets
    /// <paramref name="also"/>, or until the change is over. The bar, which outlives the catalogue, does the waiting.
    /// </summary>
    private static void HideUntilLinkedComesIn(Component? bar, Func<bool> also)
    {
        if (bar?.Owner.Get<UiCanvas>() is not { } canvas)
            return;
        canvas.Enabled = false;
        bar.StartRoutine(Showing());

        IEnumerator Showing()
        {
            yield return Wait.While(() => open_afterLoading_item is not null);
            yield return null;
            yield return Wait.While(() => ScreensController.Transaction && !(IsLinkedComingIn() && also()));
            canvas.Enabled = true;
        }
    }

    /// <summary>
    /// The top bar fades the catalogue's name in, and out again before it takes the linked screen's, as that comes in and
    /// after: the name stays unseen until the change is over and the bar's title has come to rest, and shows then only
    /// if the catalogue stays. It looks at the end of each frame, once the bar's own routines have changed the title.
    /// </summary>
    private static IEnumerator KeepNameUnseen(Label title, OstrelScreen catalogue)
    {
        while (open_afterLoading_item is not null || ScreensController.Transaction || TopBumperController.color_transition)
        {
            title.Enabled = title.Text != catalogue.LocalizedScreenName;
            yield return Wait.EndOfFrame;
        }

        title.Enabled = true;
    }

    private static bool IsLinkedComingIn() =>
        InFront() is { ScreenTag: not Tag, ScreenController.Status: ScreenStatus.NeedNew or ScreenStatus.OnScreenActive };

    private static IScreen? InFront() =>
        ScreensController.AboveIScreen is { ScreenController.IsRunning: true } above ? above : ScreensController.MainIScreen;

    private static IEnumerator OpenAfterLoading()
    {
        yield return null;
        Log.Info("CONTROL LAYER Check open_afterLoading_item");
        if (open_afterLoading_item is { } item)
            OpenLinked(item);
        Log.Info("CONTROL LAYER Clear contol data");
        open_afterLoading_item = null;
        ControlLayer.ClearDatas();
    }

    private static void OpenLinked(DescriptionItem item)
    {
        Log.Info("CONTROL LAYER open_afterLoading_item is not null");
        Log.Info("CONTROL LAYER open_afterLoading_item this is " + (item is Tour ? "tour" : "folder"));
        if (item is Tour tour)
            UI_OverviewFilling.Open(tour);
        else
            FolderOverviewFiller.Open((Folder)item, AnimationJoint.byTimer, 0.3f);
    }

    private void ReleaseOverlay()
    {
        holdsOverlay = false;
        UI_LoadingManager.DeactivateLoading();
    }
}
