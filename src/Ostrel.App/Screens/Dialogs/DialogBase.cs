using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>
/// A box that appears, is answered once, fades and switches itself off. A new showing survives the fade of the one before.
/// </summary>
public abstract class DialogBase : Component
{
    private bool isFading;
    private Action? afterFade;

    public UI_AnimatorController AnimController => Require<UI_AnimatorController>();

    /// <summary>Shown and not yet answered.</summary>
    public bool IsOpen { get; private set; }

    protected void Show()
    {
        if (isFading)
            FinishFade();
        if (IsOpen && Owner.Active)
            return;
        Owner.Active = IsOpen = true;
        Keyboard.Focus = null;
        AnimController.NeedNew();
    }

    /// <summary>Starts the fade and answers true, unless this showing is already dismissed.</summary>
    protected bool Dismiss(Action? then = null)
    {
        if (!IsOpen)
            return false;
        (IsOpen, isFading, afterFade) = (false, true, then);
        AnimController.NeedFade();
        return true;
    }

    // The action may show this dialog again, so it runs outside the green light's queue.
    protected override void OnLateFrame()
    {
        if (isFading && AnimController.ThisElementAnimator?.GetBool(Lights.GreenLight) != false)
            FinishFade();
    }

    private void FinishFade()
    {
        var action = afterFade;
        (isFading, afterFade) = (false, null);
        Owner.Active = false;
        if (action is not null)
            Log.Guard(action);
    }
}
