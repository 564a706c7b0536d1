using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>Makes an object's rectangle tappable. The object dims and shrinks a little while it is pressed.</summary>
public class Button : Component, IPressHandler, ITapHandler
{
    private const float PressLinger = 0.08f;

    private bool looksPressed;

    public Signal Clicked { get; } = new();

    public bool Interactable { get; set => Redraw.Set(ref field, value); } = true;

    /// <summary>Off for a backdrop or a cover, which should not look like a button.</summary>
    public bool ShowsPress { get; set; } = true;

    /// <summary>The opacity while not interactable; 1 for a button that has an inactive look of its own.</summary>
    public float InactiveOpacity { get; set; } = 0.45f;

    public bool IsPressed { get; private set; }

    internal float LookOpacity => !Interactable ? InactiveOpacity : looksPressed ? 0.72f : 1;

    internal float LookZoom => looksPressed ? 0.98f : 1;

    /// <summary>Acts as a tap does, if the button would answer one.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
            OnClicked();
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        IsPressed = Interactable;
        Redraw.Set(ref looksPressed, IsPressed && ShowsPress);
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        IsPressed = false;
        After(Wait.Seconds(PressLinger), () => Redraw.Set(ref looksPressed, IsPressed && ShowsPress));
    }

    void ITapHandler.OnTap(PointerEvent pointer) => Click();

    protected virtual void OnClicked() => Clicked.Raise();

    protected override void OnDisabled() => IsPressed = looksPressed = false;
}
