/*
 * Keeps an open or closed state and shows it through two knobs and a track colour. State changes
 * go through Show, so the picture and _currentState agree. A click flips the state and raises the
 * matching signal, while SwitchStateWithoutEvents and ResetSwitch change it silently.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>A two-state switch that code can flip without its listeners hearing of it.</summary>
public sealed class SwitchHandler : Component
{
    private Color _activeColor = Look.Indigo;
    private Color _inactiveColor = Look.Line;

    public enum SwitchState { open, close }

    public Button _clickButton { get; set; } = null!;
    public SceneObject _toggleOffObject { get; set; } = null!;
    public SceneObject _toggleOnObject { get; set; } = null!;
    public Picture _backgroundImage { get; set; } = null!;

    public SwitchState _currentState { get; private set; } = SwitchState.close;

    public Signal onOpenClick { get; } = new();

    public Signal onCloseClick { get; } = new();

    public void Click()
    {
        // Flips first, so the signal is chosen by the new state, and a listener may set the switch
        // again without being overwritten.
        SwitchStateWithoutEvents();
        (_currentState == SwitchState.open ? onOpenClick : onCloseClick).Raise();
    }

    /// <summary>
    /// Toggles and does not set: to be sure of the open state, call ResetSwitch first.
    /// </summary>
    public void SwitchStateWithoutEvents() => Show(_currentState == SwitchState.open ? SwitchState.close : SwitchState.open);

    public void ResetSwitch() => Show(SwitchState.close);

    public void SetColors(Color active, Color inactive)
    {
        (_activeColor, _inactiveColor) = (active, inactive);
        // Repaints at once, as the track would otherwise keep the old colour until the next
        // change.
        Show(_currentState);
    }

    /// <summary>
    /// Needs the button, both knobs and the track picture to be assigned already.
    /// </summary>
    protected override void OnCreated()
    {
        _clickButton.Clicked.Add(Click);
        Show(_currentState);
    }

    private void Show(SwitchState state)
    {
        var isOpen = state == SwitchState.open;
        _currentState = state;
        (_toggleOnObject.Active, _toggleOffObject.Active) = (isOpen, !isOpen);
        _backgroundImage.Color = isOpen ? _activeColor : _inactiveColor;
    }
}
