/*
 * Begin, then any number of MoveTo calls, then one End carry a press through its handlers. The
 * nearest object that answers presses or taps becomes the pressed one, while a drag is offered
 * separately, upward from the target, once the pointer has travelled far enough. If another object
 * takes the drag, the pressed one is released early and gets no tap.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>One press of the pointer from down to up, which turns out to be a tap or a drag.</summary>
internal sealed class Gesture(SceneObject? target, Vector2 start)
{
    /// <summary>
    /// Measured straight from the press point and must be exceeded: 12 across and 16 up is exactly
    /// 20, still no drag.
    /// </summary>
    private const float DragThreshold = 20;

    private PointerEvent pointer = new(start, Vector2.Zero, start);
    private SceneObject? pressed;
    private IDragHandler? dragged;
    private bool hasOfferedDrag;

    /// <summary>The running handlers of an object and then of its parents.</summary>
    public static IEnumerable<T> HandlersAbove<T>(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            foreach (var handler in HandlersOn<T>(item))
                yield return handler;
        }
    }

    public void Begin()
    {
        pressed = HandlersAbove<Component>(target).FirstOrDefault(component => component is IPressHandler or ITapHandler)?.Owner;
        Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    public void MoveTo(Vector2 position)
    {
        if (position == pointer.Position)
            return;
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (!hasOfferedDrag && pointer.Travel.Length() > DragThreshold)
            OfferDrag();
        if (dragged is Component { IsRunning: true })
            dragged.OnDrag(pointer);
    }

    public void End()
    {
        pointer = pointer with { Delta = Vector2.Zero };
        // Decided before any handler runs, since OnRelease may change what lies under the pointer.
        var isTap = dragged is null && pressed is not null && HitTest.At(pointer.Position)?.IsWithin(pressed) == true;
        Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        if (dragged is Component { IsRunning: true })
            dragged.OnDragEnd(pointer);
        if (isTap)
            Send<ITapHandler>(pressed, handler => handler.OnTap(pointer));
    }

    /// <summary>
    /// Returns a copy, so a handler may add or remove components while the others are being called.
    /// </summary>
    private static List<T> HandlersOn<T>(SceneObject? item) =>
        [.. item?.Components.Where(component => component.IsRunning).OfType<T>() ?? []];

    private static void Send<T>(SceneObject? item, Action<T> call) =>
        HandlersOn<T>(item).ForEach(handler => Log.Guard(() => call(handler)));

    private void OfferDrag()
    {
        // Set even if nobody accepts, so a gesture offers its drag only once.
        hasOfferedDrag = true;
        dragged = HandlersAbove<IDragHandler>(target).FirstOrDefault(handler => handler.OnDragBegin(pointer));
        if (dragged is not Component taker || taker.Owner == pressed)
            return;
        Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        pressed = null;
    }
}
