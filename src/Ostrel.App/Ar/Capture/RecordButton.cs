/*
 * Tells a tap from a hold with one routine. OnPress starts Countdown, and OnRelease only clears
 * the pressed flag, which the routine reads after 0.2 seconds and then on each frame. A tap takes
 * a photo; a hold raises onTouchDown, runs the ring and raises onTouchUp, and the recording itself
 * is left to the listeners.
 */
using System.Collections;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>A shutter that takes a photo on a tap and, while held, runs a ten-second ring for whoever records.</summary>
[Archivable]
public sealed class RecordButton : Component, IPressHandler
{
    private const float TapSeconds = 0.2f;
    private const float RecordingSeconds = 10;
    private const float PauseBeforeSharing = 0.6f;

    private bool pressed;

    public Picture? button { get; set; }

    public Picture? countdown { get; set; }

    public Signal onTouchDown { get; } = new();

    public Signal onTouchUp { get; } = new();

    public void OnPress(PointerEvent pointer) => StartRoutine(Countdown());

    public void OnRelease(PointerEvent pointer) => pressed = false;

    public void DoScreenShot()
    {
        Analytics.Record("photomode - takes any photo");
        StartRoutine(TakePhoto());
    }

    protected override void OnStart() => ShowProgress(0);

    private static IEnumerator TakePhoto()
    {
        Texture? photo = null;
        yield return Capture.Photograph(taken => photo = taken);
        // Shown before the null test, so a failed capture does not leave the interface hidden.
        Capture.ShowInterface(true);
        yield return Wait.Seconds(PauseBeforeSharing);
        if (photo is not null)
            Capture.Share(photo, $"Ostrel_{photo.Name}.png");
    }

    private IEnumerator Countdown()
    {
        pressed = true;
        yield return Wait.Seconds(TapSeconds);
        if (!pressed)
        {
            DoScreenShot();
            yield break;
        }
        onTouchDown.Raise();
        // Ends on release or after ten seconds, whichever comes first; both ways reset the ring
        // and raise onTouchUp once.
        for (var elapsed = 0f; pressed && elapsed < RecordingSeconds; elapsed += Clock.Delta)
        {
            ShowProgress(elapsed / RecordingSeconds);
            yield return null;
        }
        ShowProgress(0);
        onTouchUp.Raise();
    }

    private void ShowProgress(float share)
    {
        // The two fills always add up to one: 2.5 seconds in, the button is at 0.75 and the
        // countdown at 0.25.
        button?.Fill = 1 - share;
        countdown?.Fill = share;
    }
}
