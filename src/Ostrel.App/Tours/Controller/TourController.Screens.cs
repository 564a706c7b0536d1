namespace Ostrel.App.Tours;

public enum TourScreenStates { Main, Artefact, AudioGuide, Statistic }

// The sub-screens as the tour's own bars open them, over the map's screen, and the mini player that follows them.
public sealed partial class TourController
{
    private const int DockingPosition = 2;

    private Routine? docking;

    public SceneObject TopMiniPlayer { get; set; } = null!;

    public SceneObject BotMiniPlayer { get; set; } = null!;

    public UI_AnimatorController TopMiniController => TopMiniPlayer.Require<UI_AnimatorController>();

    public UI_AnimatorController BotMiniController => BotMiniPlayer.Require<UI_AnimatorController>();

    public SceneObject ArtefactsScreen { get; set; } = null!;

    public SceneObject AudioGuideScreen { get; set; } = null!;

    public SceneObject StatisticScreen { get; set; } = null!;

    public UI_TourBotBumper_Controller botBumperController { get; set; } = null!;

    /// <summary>The sub-screen opened last, also after it has closed.</summary>
    public SceneObject? CurrentScreen { get; private set; }

    public TourScreenStates CurrentState { get; private set; }

    /// <summary>Opens the audio guide.</summary>
    public void a() => OpenSubScreen(TourScreenStates.AudioGuide);

    public void ChangeOnStatistic() => OpenSubScreen(TourScreenStates.Statistic);

    public void ChangeOnArtefact() => OpenSubScreen(TourScreenStates.Artefact);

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
            CurrentScreen?.Require<OstrelScreen>().ChangeStatus(ScreenStatus.Fade);
            topBumperController.SetInDefault(TourMapState.TourName);
            return;
        }

        (CurrentScreen, var tag) = screen switch
        {
            TourScreenStates.Artefact => (ArtefactsScreen, "Artifacts"),
            TourScreenStates.AudioGuide => (AudioGuideScreen, "Audioguide"),
            _ => (StatisticScreen, "Statistic"),
        };
        var title = ScreenBinding.Find(tag)?.name.ToString() ?? "";
        CurrentScreen.Active = true;
        var companion = CurrentScreen.Require<OstrelScreen>();
        After(Wait.Until(() => companion.Status == ScreenStatus.Ready), () => companion.ChangeStatus(ScreenStatus.NeedNew));
        topBumperController.SetInHidePosition(title);
    }

    public void DockPlayerAtTop() => MovePlayer(BotMiniController, TopMiniController);

    public void DockPlayerAtBottom() => MovePlayer(TopMiniController, BotMiniController);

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
