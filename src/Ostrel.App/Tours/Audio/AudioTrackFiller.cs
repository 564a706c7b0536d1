/*
 * Shows one track's name and length, and turns a tap into play or pause on the shared player.
 * FillTrack ties the row to a position in the player's list, and the row counts as playing only
 * while that position is the current one.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A row of the audio guide. Its icon follows the player, whichever control drives that.</summary>
public sealed class AudioTrackFiller : PlayPauseIcons
{
    public SceneObject PauseButton { get; set; } = null!;

    public SceneObject AudioIconButton { get; set; } = null!;

    public Label TrackName { get; set; } = null!;

    public Label Timer { get; set; } = null!;

    /// <summary>
    /// Stays -1 until FillTrack runs, which matches no position in the list.
    /// </summary>
    public int index { get; private set; } = -1;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public UI_Tour_PlayerController PlayerController => field ??= Stage.Find<UI_Tour_PlayerController>()!;

    private bool IsPlaying => PlayerController.IsPlaying() && PlayerController.CurrentTrack == index;

    public void FillTrack(AndroidAudioClip clip, int index) =>
        (TrackName.Text, Timer.Text, this.index) = (clip.name, AudioGuides.AsTime(clip.length), index);

    public void PlayTrack()
    {
        TourAnalytics.Record("audioguide - play track");
        // Has to be set before PlayButton, which picks its clip by CurrentTrack.
        PlayerController.CurrentTrack = index;
        PlayerController.PlayButton();
    }

    public void PauseTrack() => PlayerController.PauseButton();

    public void UniversalButton()
    {
        if (IsPlaying)
            PauseTrack();
        else
            PlayTrack();
    }

    protected override void OnFrame() => ShowIcon(AudioIconButton, PauseButton, isSecond: IsPlaying);
}
