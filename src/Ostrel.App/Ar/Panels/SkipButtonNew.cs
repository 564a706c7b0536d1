/*
 * Times a hold in OnFrame and, past Duration, sets the static PhotoPanelController.skip, which the
 * photo screen clears as it acts on it.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>Asks, once a hold, to go on when it has been held long enough.</summary>
public sealed class SkipButtonNew : Component, IPressHandler
{
    private bool pressed;
    private float timer;

    public float Duration { get; set; } = 3;

    public Picture Circle { get; set; } = null!;

    public void PressedTrigger() => pressed = true;

    public void UnpressedTrigger() => (pressed, timer) = (false, 0);

    public void OnPress(PointerEvent pointer) => PressedTrigger();

    public void OnRelease(PointerEvent pointer) => UnpressedTrigger();

    /// <summary>
    /// A button switched off in mid-hold might get no release, so the hold is dropped here.
    /// </summary>
    protected override void OnDisabled() => UnpressedTrigger();

    protected override void OnFrame()
    {
        if (pressed && (timer += Clock.Delta) > Duration)
        {
            // Clearing pressed too means that another request needs a new press.
            UnpressedTrigger();
            // In any other step, or without a scene, this writes false.
            PhotoPanelController.skip = ARControllerNew.InScene?.currentStep is PhotoStep or TrackedObjectStep;
        }
        Circle.Fill = timer / Duration;
    }
}
