/*
 * Mirrors the shared player on a strip and passes the taps on its buttons back to it. OnFrame
 * compares the player's track with currentStatus, so that the entrance and the fade each start
 * once per change. The close button only stops the track; the next frame notices that and fades
 * the strip.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tours;

/// <summary>A strip that shows the current track. It appears with a track and fades when the track is stopped.</summary>
public sealed class UI_Tour_MiniPlayerController : Component
{
    public MiniPlayerStatus currentStatus { get; private set; }

    public Button CloseButton { get; set; } = null!;

    public Icon PlayPauseButton { get; set; } = null!;

    public char PlayIcon { get; set; } = Glyph.MiniPlay;

    public char PauseIcon { get; set; } = Glyph.MiniPause;

    public Label TrackName { get; set; } = null!;

    public Picture Filler { get; set; } = null!;

    public UI_AnimatorController AnimController => Require<UI_AnimatorController>();

    /// <summary>The full player.</summary>
    public SceneObject PlayerScreen { get; set; } = null!;

    /// <summary>
    /// Read afresh on each use, because the player sets Instance when it starts and clears it when
    /// it is disabled.
    /// </summary>
    public UI_Tour_PlayerController? PlayerController => UI_Tour_PlayerController.Instance;

    public void PlayButtonClick()
    {
        if (PlayerController?.IsPlaying() == true)
            PlayerController.PauseButton();
        else
            PlayerController?.PlayButton();
    }

    public void CloseButtonClick() => PlayerController?.StopTrack();

    public void ReleaseFullVersion() => PlayerScreen.Active = true;

    protected override void OnEnabled()
    {
        if (PlayerController is not { } player)
            Log.Info("MiniPlayer. There is no player controller");
        else if (player.CurrentTrack is null)
            Owner.Active = false;
        else
            Show(player);
    }

    protected override void OnFrame()
    {
        if (PlayerController is { CurrentTrack: not null } player)
        {
            // Holds for a strip that stayed active while a track was chosen. A strip enabled with
            // a track already has its status from OnEnabled and plays no second entrance here.
            if (currentStatus == MiniPlayerStatus.NoTrack)
                AnimController.NeedNew(1);
            Show(player);
        }
        else if (currentStatus != MiniPlayerStatus.NoTrack)
        {
            AnimController.NeedFade(1);
            // Without this the fade would be requested again in each following frame.
            currentStatus = MiniPlayerStatus.NoTrack;
        }
    }

    private void Show(UI_Tour_PlayerController player)
    {
        (currentStatus, PlayPauseButton.Glyph) =
            player.IsPlaying() ? (MiniPlayerStatus.Playing, PauseIcon) : (MiniPlayerStatus.Pause, PlayIcon);
        TrackName.Text = player.CurrentTrackname;
        // PercentageOfTrack gives 0 whenever nothing is playing, so during a pause the share is
        // worked out from the source's own time; otherwise the bar would drop to empty.
        Filler.Fill = player.OnPause ? player.ShareAt(player.audioSource.time) : player.PercentageOfTrack();
    }
}
