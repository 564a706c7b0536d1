using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>A component of an interface object whose settings may change the layout.</summary>
public abstract class UiComponent : Component
{
    private protected bool SetForLayout<T>(ref T stored, T value)
    {
        if (!Redraw.Differs(ref stored, value))
            return false;
        if (Owner?.Transform is UiRect rect)
            rect.InvalidateContent();
        else
            Redraw.Request();
        return true;
    }
}
