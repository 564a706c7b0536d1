using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>A component of an interface object whose settings may change the layout.</summary>
public abstract class UiComponent : Component
{
    private protected bool SetForLayout<T>(ref T stored, T value)
    {
        if (!Redraw.Set(ref stored, value))
            return false;
        (Owner?.Transform as UiRect)?.InvalidateLayout();
        return true;
    }
}
