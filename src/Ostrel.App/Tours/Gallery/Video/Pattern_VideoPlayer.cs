/*
 * Plays clips from Pattern_VideoClips through the VideoPlayer on its own object and keeps an
 * optional control bar in step. Init fills the clip list, PlayDefClip takes its first clip, and
 * PlayVideo starts it with two routines: one feeds the times to the bar, the other pauses or
 * resumes as the bar's NowPlaying asks. Both loop while playing_now is true, which OnVideoEnd
 * ends.
 */
using System.Collections;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Plays the clip list into the picture beside it, obeying and feeding a control bar.</summary>
public sealed class Pattern_VideoPlayer : Component
{
    private const int TestClips = 3;

    /// <summary>
    /// Starts at -1 so that the first PLAY_TEST_VIDEO call takes clip 0; the next ones take 1, 2
    /// and then 0 again.
    /// </summary>
    private int index = -1;

    public DefaultPath PathType { get; set; }

    public string OtherPath { get; set; } = "";

    public VideoContorls? Controls { get; set; }

    /// <summary>True from the start of playback to the clip's end, also while it is paused.</summary>
    public bool playing_now { get; private set; }

    public VideoPlayer player => Require<VideoPlayer>();

    public Picture image => Require<Picture>();

    public void Init(DefaultPath type, string path)
    {
        (PathType, OtherPath) = (type, path);
        // The anchors count as fractions of the viewport: 0.25 to 0.75 across a width of 1000 logs
        // 500.
        var area = (this.Rect.AnchorMax - this.Rect.AnchorMin) * Viewport.Size;
        Log.Info("Width is " + (int)area.X);
        Log.Info("Height is " + (int)area.Y);

        // Clear until the player brings the first frame, so that the last clip's picture does not show.
        image.Texture = new Texture(1, 1);
        Pattern_VideoClips.Init(type, path);
    }

    public void PlayDefClip() => Play(Pattern_VideoClips.GetVideoURL());

    public void PLAY_TEST_VIDEO()
    {
        index = (index + 1) % TestClips;
        Play(Pattern_VideoClips.GetVideoURL(index));
    }

    public void PlayVideo()
    {
        if (string.IsNullOrEmpty(player.Address))
            return;
        player.Play();
        playing_now = true;
        // Stops the routines of an earlier playback; as playing_now is true again, they would
        // otherwise run on beside the new pair.
        StopRoutines();
        if (Controls is null)
            return;
        StartRoutine(TrackingTime(Controls));
        StartRoutine(CheckControlPlayingTrigger(Controls));
    }

    /// <summary>
    /// Leaves playing_now true, so the routines live on and can notice when the user resumes.
    /// </summary>
    public void PauseVideo()
    {
        if (player.IsPlaying)
            player.Pause();
    }

    public void ContinuePlay()
    {
        if (player.IsPaused)
            player.Play();
    }

    public void OnVideoEnd()
    {
        Log.Info("Video ended");
        playing_now = false;
    }

    protected override void OnCreated() => player.Ended.Add(OnVideoEnd);

    private void Play(string address)
    {
        player.Address = address;
        PlayVideo();
    }

    private IEnumerator TrackingTime(VideoContorls controls)
    {
        while (playing_now)
        {
            controls.CurrentTime(player.Position, player.ShownPosition, player.Length);
            yield return null;
        }
    }

    private IEnumerator CheckControlPlayingTrigger(VideoContorls controls)
    {
        while (playing_now)
        {
            var isWanted = controls.NowPlaying;
            if (isWanted)
                ContinuePlay();
            else
                PauseVideo();
            // Sleeps until the choice differs from the one just obeyed, so the player is told once
            // per change and not on every frame.
            yield return Wait.Until(() => controls.NowPlaying != isWanted);
        }
    }
}
