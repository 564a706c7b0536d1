using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>Hands the presses and drags of an object's rectangle to whoever is bound.</summary>
public sealed class PointerEvents : Component, IPressHandler, IDragHandler
{
    /// <summary>When off, drags go on to the parents and end the press.</summary>
    public bool TakesDrags { get; set; } = true;

    public Signal<PointerEvent> Pressed { get; } = new();

    public Signal<PointerEvent> Released { get; } = new();

    public Signal<PointerEvent> DragBegan { get; } = new();

    public Signal<PointerEvent> Dragged { get; } = new();

    public Signal<PointerEvent> DragEnded { get; } = new();

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed.Raise(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => Released.Raise(pointer);

    bool IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        if (TakesDrags)
            DragBegan.Raise(pointer);
        return TakesDrags;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged.Raise(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => DragEnded.Raise(pointer);
}
