using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>Skips the film once it has been held long enough; a ring shows how long is left.</summary>
public sealed class AR_UI_SkipButton : Component
{
    private bool pressed;
    private float timer;

    public float Duration { get; set; } = 3;

    public Picture Circle { get; set; } = null!;

    public void PressedTrigger() => pressed = true;

    public void UnpressedTrigger() => (pressed, timer) = (false, 0);

    protected override void OnFrame()
    {
        if (pressed)
            timer += Clock.Delta;
        if (timer > Duration)
            ARVideo.SkipVideo();
        Circle.Fill = timer / Duration;
    }
}
