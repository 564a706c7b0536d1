namespace Ostrel.Platform.Ui;

/// <summary>The pointer at one moment of a gesture, in screen pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 Travel => Position - PressPosition;

    public bool IsHorizontal => MathF.Abs(Travel.X) > MathF.Abs(Travel.Y);
}

/// <summary>
/// A component that answers the pointer. Its object's rectangle stops the pointer, and it also gets the events that its
/// children leave unanswered.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press has ended, or another object has taken it over as a drag.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface ITapHandler : IPointerHandler
{
    void OnTap(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Answering false leaves the drag to the parents, so a row can scroll sideways inside a list.</summary>
    bool OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches, positive away from the user. Answering false leaves them to the parents.</summary>
    bool OnWheel(Vector2 notches, Vector2 position);
}

/// <summary>A component that can hold the keyboard's focus.</summary>
public interface IKeyHandler
{
    void OnText(string text);

    void OnKey(Key key, KeyModifiers modifiers);

    void OnFocusLost();
}
