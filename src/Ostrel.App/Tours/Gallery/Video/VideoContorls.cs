using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A video's control bar: play or pause, the times and the progress.</summary>
public sealed class VideoContorls : Component
{
    public Label CurrentVideoTime { get; set; } = null!;

    public Label TimeUntilEnd { get; set; } = null!;

    public Icon ButtonIcon { get; set; } = null!;

    public Picture ProgressBar { get; set; } = null!;

    /// <summary>The user's choice; the player follows it.</summary>
    public bool NowPlaying { get; private set; } = true;

    public static (string Minutes, string Seconds) GetMinsAndSecs(double time) => (
        ((int)(time / 60)).ToString(CultureInfo.InvariantCulture),
        ((int)(time % 60)).ToString("00", CultureInfo.InvariantCulture));

    public static void TEST_FUNCTION() => Log.Info("TEST FUNCTION WAS INVOKED");

    /// <param name="time">The clock's position, which the times follow: they change once a second.</param>
    /// <param name="shown">The position of the frame on show, which the bar follows so as to move only with the picture.</param>
    public void CurrentTime(double time, double shown, double fullTime)
    {
        CurrentVideoTime.Text = Format(time);
        TimeUntilEnd.Text = "-" + Format(Math.Max(fullTime - time, 0));
        ProgressBar.Fill = (float)(shown / fullTime);
    }

    public void PausePlayButton_Click()
    {
        Log.Info("VideoControls. Button was clicked");
        SetPlaying(!NowPlaying);
        Log.Info("VideoControls. Button was clicked: " + NowPlaying);
    }

    protected override void OnDisabled() => SetPlaying(true);

    private static string Format(double time)
    {
        var (minutes, seconds) = GetMinsAndSecs(time);
        return $"{minutes}:{seconds}";
    }

    private void SetPlaying(bool isPlaying) => (NowPlaying, ButtonIcon.Glyph) = (isPlaying, isPlaying ? Glyph.Pause : Glyph.Play);
}
