using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>
/// A tap on the object's collider, or on one below it, selects or deselects it. Several may be selected at once.
/// </summary>
public sealed class Selectable : Component
{
    public bool IsSelected { get; private set; }

    public Signal Selected { get; } = new();

    public Signal Deselected { get; } = new();

    public static void DeselectAll() =>
        Stage.FindAll<Selectable>(includeInactive: true).ToList().ForEach(item => item.Deselect());

    /// <summary>Raises nothing when it is selected already.</summary>
    public void Select() => Change(true, Selected);

    /// <summary>Raises nothing when it is not selected.</summary>
    public void Deselect() => Change(false, Deselected);

    internal void Toggle() => Change(!IsSelected, IsSelected ? Deselected : Selected);

    private void Change(bool selected, Signal signal)
    {
        if (IsSelected != selected)
        {
            IsSelected = selected;
            signal.Raise();
        }
    }
}
