using System.Collections;
using Ostrel.App.Account;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

// The sub-screens as the tour's own bars open them, over the map's screen, and the mini player that follows them.
public sealed partial class TourController
{
    private const int DockingPosition = 2;

    private Routine? docking;
    private Routine? showing;

    // The sub-screen that should be on show now, unlike CurrentScreen, which outlives its closing.
    private SceneObject? shown;

    public SceneObject TopMiniPlayer { get; set; } = null!;

    public SceneObject BotMiniPlayer { get; set; } = null!;

    public UI_AnimatorController TopMiniController => TopMiniPlayer.Require<UI_AnimatorController>();

    public UI_AnimatorController BotMiniController => BotMiniPlayer.Require<UI_AnimatorController>();

    public SceneObject ArtefactsScreen { get; set; } = null!;

    public SceneObject AudioGuideScreen { get; set; } = null!;

    public SceneObject StatisticScreen { get; set; } = null!;

    public SceneObject ScoringScreen { get; set; } = null!;

    public UI_TourBotBumper_Controller botBumperController { get; set; } = null!;

    /// <summary>The sub-screen opened last, also after it has closed.</summary>
    public SceneObject? CurrentScreen { get; private set; }

    public TourScreenStates CurrentState { get; private set; }

    /// <summary>Whether a sub-screen is open or opening over the map.</summary>
    public bool IsOnSubScreen => shown is not null;

    /// <summary>Opens the audio guide.</summary>
    public void a() => OpenSubScreen(TourScreenStates.AudioGuide);

    public void ChangeOnStatistic() => OpenSubScreen(TourScreenStates.Statistic);

    public void ChangeOnArtefact() => OpenSubScreen(TourScreenStates.Artefact);

    public void ChangeOnScoring() => OpenSubScreen(TourScreenStates.Scoring);

    public void ChangeOnMain()
    {
        DockPlayerAtTop();
        StartRoutine(CheckAllFiles(() =>
        {
            if (ControlLayer.location.Length > 0)
                StartRoutine(OpenLocation(ControlLayer.location));
        }));
    }

    public void ChangeScreen(TourScreenStates screen)
    {
        if (screen == TourScreenStates.Main)
        {
            shown = null;
            if (CurrentScreen is { Active: true } current)
                Hide(current);
            topBumperController.SetInDefault(TourMapState.TourName);
            return;
        }

        var next = screen switch
        {
            TourScreenStates.Artefact => ArtefactsScreen,
            TourScreenStates.AudioGuide => AudioGuideScreen,
            TourScreenStates.Statistic => StatisticScreen,
            _ => ScoringScreen,
        };
        if (CurrentScreen is { Active: true } previous && previous != next)
            Hide(previous);
        Show(shown = CurrentScreen = next);
        topBumperController.SetInHidePosition(TitleOf(CurrentScreen));
    }

    public void DockPlayerAtTop() => MovePlayer(BotMiniController, TopMiniController);

    public void DockPlayerAtBottom() => MovePlayer(TopMiniController, BotMiniController);

    // A sub-screen's title is its configured name, in the visitor's language.
    private static string TitleOf(SceneObject screen) =>
        ScreenBinding.Find(screen.Require<IScreen>().ScreenTag)?.name.ToString() ?? "";

    // A screen that is still fading out is let go first, and one that is no longer wanted once ready is not shown.
    private void Show(SceneObject screen)
    {
        var companion = screen.Require<OstrelScreen>();
        showing?.Stop();
        showing = StartRoutine(Showing());

        IEnumerator Showing()
        {
            yield return Wait.While(() => screen.Active && companion.Status == ScreenStatus.Fade);
            if (shown != screen)
                yield break;
            screen.Active = true;
            yield return Wait.Until(() => companion.Status == ScreenStatus.Ready || shown != screen || !screen.Active);
            if (shown == screen && companion.Status == ScreenStatus.Ready)
                companion.ChangeStatus(ScreenStatus.NeedNew);
            else if (shown != screen && screen.Active)
                Hide(screen);
        }
    }

    private static void Hide(SceneObject screen)
    {
        var companion = screen.Require<OstrelScreen>();
        if (companion.Status is ScreenStatus.NeedNew or ScreenStatus.OnScreenActive or ScreenStatus.OnScreenDisabled)
            companion.ChangeStatus(ScreenStatus.Fade);
        else if (companion.Status != ScreenStatus.Fade)
            screen.Active = false;
    }

    private void OpenSubScreen(TourScreenStates screen)
    {
        DockPlayerAtBottom();
        botBumperController.ActivateBotButtons(false);
        ChangeScreen(screen);
        CurrentState = screen;
    }

    private void MovePlayer(UI_AnimatorController from, UI_AnimatorController to)
    {
        docking?.Stop();
        if (from.Owner.Active)
        {
            from.NeedFade(DockingPosition);
            docking = StartRoutine(from.StartActionOnGreenLight(Arrive));
        }
        else if (to.Owner.Active)
        {
            Arrive();
        }

        // Switching a player on anew drops a fade that is still under way, and hides it if there is no track.
        void Arrive()
        {
            from.Owner.Active = to.Owner.Active = false;
            to.Owner.Active = true;
            if (to.Owner.Active)
                to.NeedNew(DockingPosition);
        }
    }
}
