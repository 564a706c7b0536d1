using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>The sign that says which way to turn, or that the film can be played.</summary>
public sealed class ARVideoStatus : Component
{
    private const float FadeSeconds = 0.5f;

    private bool isPlaying;

    public enum Status { None, Play, Left, Right, Back }

    public Picture playStatus { get; set; } = null!;

    public Picture leftStatus { get; set; } = null!;

    public Picture rightStatus { get; set; } = null!;

    public Picture backStatus { get; set; } = null!;

    public Status currentStatus { get; private set; }

    /// <summary>A change that is asked for while a sign fades in is dropped.</summary>
    public void SetStatus(Status s)
    {
        if (s == currentStatus || isPlaying)
            return;
        if (SignOf(currentStatus) is { } old)
            StartRoutine(Utils.Fade(old, 0, FadeSeconds));
        if (SignOf(s) is { } next)
        {
            isPlaying = true;
            StartRoutine(Utils.Fade(next, 1, FadeSeconds, stopPlaying));
        }

        currentStatus = s;
        Log.Info("status set " + s);
    }

    private void stopPlaying() => isPlaying = false;

    private Picture? SignOf(Status status) => status switch
    {
        Status.Play => playStatus,
        Status.Left => leftStatus,
        Status.Right => rightStatus,
        Status.Back => backStatus,
        _ => null,
    };
}
