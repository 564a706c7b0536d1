using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The time, the bar and the buttons of a video step.</summary>
public sealed class VideoPanelController : ArStepScreen
{
    public const string Tag = "VideoPanel";

    private const float WindingSpeed = 60;
    private const float EndingFill = 0.995f;

    /// <summary>Seconds by which the frame on show may lag the clock and still give the time: a few frames of any film.</summary>
    private const float LaggingPicture = 0.25f;

    internal static bool skip;

    private ARVideoNew? arVideo;
    private float progressTimer;

    /// <summary>The winding button is held: the video waits while the bar runs ahead.</summary>
    public static bool rewind { get; set; }

    public override string ScreenTag => Tag;

    public Picture ProgressBar { get; set; } = null!;

    public Label VideoTime { get; set; } = null!;

    public static void SkipButton() => skip = true;

    public void Repeat() => arVideo?.RestartVideo();

    public override void BindToStep()
    {
        arVideo = Stage.FindByTag(ArTag.Video)?.Get<ARVideoNew>();
        (skip, rewind, progressTimer, ProgressBar.Fill, VideoTime.Text) = (false, false, 0, 0, TimeText(0));
    }

    protected override void Leave()
    {
        Log.Info("Exit ARScene");
        base.Leave();
    }

    protected override void OnFrame()
    {
        if (arVideo.OrNone()?.vp is not { Length: > 0 } player)
            return;
        progressTimer = rewind ? progressTimer + WindingSpeed * Clock.Delta : (float)player.Position;
        player.Speed = rewind ? 0 : 1;

        // The bar and the time follow the frame on show, so that a film of 25 frames a second is drawn 25 times a second,
        // not 60, and the time's change once a second falls in one of the picture's frames rather than in one of its own.
        // A picture that lags far behind the clock, while the decoder catches up or starts again further on, would have
        // the time skip seconds: the time then follows the clock.
        var shown = (float)player.ShownPosition;
        ProgressBar.Fill = (rewind ? progressTimer : shown) / (float)player.Length;
        VideoTime.Text = TimeText((float)player.Position - shown < LaggingPicture ? shown : (float)player.Position);
        if (!skip && progressTimer / (float)player.Length < EndingFill)
            return;
        skip = false;
        arVideo!.SkipVideo();
    }
}
