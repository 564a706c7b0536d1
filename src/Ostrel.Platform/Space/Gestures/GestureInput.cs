using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Space;

/// <summary>
/// While it runs, turns the pointer into gestures on 3D objects: a tap selects, a held pointer drags and the wheel pinches.
/// A press that begins on the interface does none of these.
/// </summary>
public sealed class GestureInput : Component
{
    private const float TapSlack = 30;
    private const float SwipeLength = 100;
    private const float SwipeSeconds = 1;
    private const float PinchPerNotch = 1.1f;

    private (Vector2 Position, double Time)? press;
    private Selectable? pressed;
    private Draggable? held;

    /// <summary>Raised with the screen point of every press, also one on the interface.</summary>
    public Signal<Vector2> FingerDown { get; } = new();

    /// <summary>Raised with the way that a quick stroke went, also one that began on the interface.</summary>
    public Signal<Vector2> Swiped { get; } = new();

    /// <summary>The scene's gesture input, switched on or not. A scene without one gets one.</summary>
    public static GestureInput Ensure() =>
        Stage.Find<GestureInput>(includeInactive: true) ?? Stage.Add(new SceneObject("Gestures")).Add<GestureInput>();

    protected override void OnDisabled() => LetGo();

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
        {
            Press();
        }

        if (held.OrNone() is { IsRunning: true } dragged)
        {
            dragged.FollowPointer();
        }
        else
        {
            held = null;
        }

        if (!Pointer.IsDown && press is var (position, time))
        {
            Release(Pointer.Position - position, Clock.Time - time);
        }

        if (Pointer.WheelDelta.Y != 0)
        {
            Pinch(MathF.Pow(PinchPerNotch, Pointer.WheelDelta.Y));
        }
    }

    private static void Pinch(float factor)
    {
        foreach (var target in Stage.FindAll<Pinchable>().Where(target => target.IsRunning))
        {
            target.Transform.LocalScale *= factor;
        }
    }

    /// <summary>The nearest of its kind under the pointer; other colliders, such as planes and zones, do not shield it.</summary>
    private static T? UnderPointer<T>() where T : Component => Pointer.IsOverInterface
        ? null
        : Camera.Main?.RayThrough(Pointer.Position).CastAll()
            .Select(hit => hit.Object.GetInParents<T>())
            .FirstOrDefault(target => target is { IsRunning: true });

    private void Press()
    {
        press = (Pointer.Position, Clock.Time);
        (pressed, held) = (UnderPointer<Selectable>(), UnderPointer<Draggable>());
        held?.Grab();
        FingerDown.Raise(Pointer.Position);
    }

    private void Release(Vector2 way, double seconds)
    {
        var tapped = way.Length() < TapSlack ? pressed.OrNone() : null;
        LetGo();
        tapped?.Toggle();
        if (way.Length() >= SwipeLength && seconds <= SwipeSeconds)
        {
            Swiped.Raise(way);
        }
    }

    private void LetGo()
    {
        var dropped = held.OrNone();
        (press, pressed, held) = (null, null, null);
        dropped?.Dropped.Raise();
    }
}
