/*
 * Mirrors the shared player's state on the large screen. Switching the object on opens it:
 * OnEnabled takes the track's title and picture and starts the entrance that fits the visible
 * strip. Each frame then refreshes the icon, the times and the fill, or hides the screen once
 * there is no current track.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The large player with the seek slider. It opens from a mini player and closes when the track is stopped.</summary>
public sealed class UI_Tour_FullScreenPlayer : PlayPauseIcons
{
    /// <summary>
    /// Keeps OnFrame, which calls Hide in each frame without a track, from restarting the fade.
    /// OnEnabled clears it for the next opening.
    /// </summary>
    private bool isHiding;
    /// <summary>
    /// Path of the picture loaded last, so that opening the screen again for the same stop does not
    /// load it twice.
    /// </summary>
    private string? shownPicture;

    public UI_Tour_PlayerController PlayerController { get; set; } = null!;

    public Picture Filler { get; set; } = null!;

    public SceneObject TopMiniPlayer => PlayerController.MiniPlayerTop;

    public SceneObject BotMiniPlayer => PlayerController.MiniPlayerBot;

    public UI_AnimatorController AnimController => Require<UI_AnimatorController>();

    public SceneObject PauseButton { get; set; } = null!;

    public SceneObject PlayButton { get; set; } = null!;

    public SceneObject SpeedObject { get; set; } = null!;

    public Label Trackname { get; set; } = null!;

    public Label CurrentTrackTime { get; set; } = null!;

    public Label FullTrackTime { get; set; } = null!;

    public Slider Slider { get; set; } = null!;

    /// <summary>The stop's own picture over the headphones badge, which shows where the stop has none.</summary>
    public Picture StopPicture { get; set; } = null!;

    public void Hide()
    {
        if (isHiding)
            return;
        isHiding = true;
        // Asks for the object to be switched off by the animation, so that the fade can still be
        // seen.
        AnimController.TurnOffElementOnGreenLight();
        AnimController.NeedFade();
    }

    /// <summary>
    /// The time played so far: 125 seconds read 02:05. GetCurrentTrackTime gives the whole length
    /// in the same form.
    /// </summary>
    public string GetTimeOgCurrentTrack() => AudioGuides.AsTime(PlayerController.audioSource.time);

    public string GetCurrentTrackTime() => AudioGuides.AsTime(PlayerController.TrackLength);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isHiding = false;
        SpeedObject.Active = DeviceInfo.Platform != PlatformKind.Google;
        Trackname.Text = PlayerController.CurrentTrackname;
        ShowStopPicture(PlayerController.CurrentTrackPicture);
        if (PlayerController.CurrentTrack is null)
            Owner.Active = false;
        else if (TopMiniPlayer.Active || BotMiniPlayer.Active)
            AnimController.NeedNew(TopMiniPlayer.Active ? 1 : 2);
    }

    private void ShowStopPicture(string? path)
    {
        if (path != shownPicture)
            (StopPicture.Texture, shownPicture) = (path is null ? null : SpritesLoader.LoadSprite(path), path);
        StopPicture.Owner.Active = StopPicture.Texture is not null;
    }

    protected override void OnFrame()
    {
        // Play is the second icon, so it shows whenever nothing is playing, a pause included.
        ShowIcon(PauseButton, PlayButton, isSecond: !PlayerController.IsPlaying());
        if (PlayerController.CurrentTrack is null)
        {
            Hide();
            return;
        }

        (CurrentTrackTime.Text, FullTrackTime.Text) = (GetTimeOgCurrentTrack(), GetCurrentTrackTime());
        // During a drag the slider and its fill belong to the finger; writing the playback time
        // here would pull them back.
        if (!Slider.Require<UI_Tour_Player_Slider>().IsSeeking)
            Filler.Fill = Slider.Value = PlayerController.ShareAt(PlayerController.audioSource.time);
    }
}
