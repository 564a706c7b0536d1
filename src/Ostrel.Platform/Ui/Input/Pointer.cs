using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>
/// The one finger on the screen; the mouse stands in for it. Input is queued and applied at the start of a frame, at most
/// one press or release a frame, so that no quick click is lost. Positions are screen pixels with y up.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Kind Kind, Vector2 Position, Vector2 Notches)> Queue = new();
    private static Gesture? gesture;

    static Pointer() => Stage.FrameStarting += Apply;

    private enum Kind { Move, Press, Release, Wheel }

    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer has moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown => gesture is not null;

    /// <summary>It went down in this frame.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches of this frame that no interface object took, positive away from the user.</summary>
    public static Vector2 WheelDelta { get; private set; }

    /// <summary>
    /// The interface object on which the present press began, if any. It is kept through the frame of the release.
    /// </summary>
    public static SceneObject? PressedObject { get; private set; }

    /// <summary>Whether the press began on the interface or, with no press, whether the pointer is over it.</summary>
    public static bool IsOverInterface => IsDown || WentUp ? PressedObject is not null : HitTest.At(Position) is not null;

    public static bool HasQueuedInput => Queue.Count > 0;

    /// <summary>
    /// While this answers true and no gesture is under way, input waits in its queue, in the order in which it came, and
    /// is applied once it answers false: a tap is kept, not lost, while what it would reach is not there yet.
    /// </summary>
    public static Func<bool>? HoldWhile { get; set; }

    public static void Move(Vector2 position) => Queue.Enqueue((Kind.Move, position, default));

    public static void Press(Vector2 position) => Queue.Enqueue((Kind.Press, position, default));

    public static void Release(Vector2 position) => Queue.Enqueue((Kind.Release, position, default));

    public static void Wheel(Vector2 position, Vector2 notches) => Queue.Enqueue((Kind.Wheel, position, notches));

    private static void Apply()
    {
        if (WentUp)
            PressedObject = null;
        WentDown = WentUp = false;
        Delta = WheelDelta = Vector2.Zero;
        if (gesture is null && Queue.Count > 0 && HoldWhile?.Invoke() == true)
            return;
        while (!WentDown && !WentUp && Queue.TryDequeue(out var input))
        {
            Delta += input.Position - Position;
            Position = input.Position;
            gesture?.MoveTo(Position);
            if (input.Kind == Kind.Press && gesture is null)
                Begin();
            else if (input.Kind == Kind.Release && gesture is not null)
                End(gesture);
            else if (input.Kind == Kind.Wheel)
                Turn(input.Notches);
        }
    }

    private static void Begin()
    {
        var hit = HitTest.Find(Position);
        PressedObject = hit?.Object;
        WentDown = true;
        Delta = Vector2.Zero;
        Keyboard.NoticePress(PressedObject);
        gesture = new Gesture(hit is { Interactable: true } ? PressedObject : null, Position);
        gesture.Begin();
    }

    private static void End(Gesture ended)
    {
        gesture = null;
        WentUp = true;
        ended.End();
    }

    private static void Turn(Vector2 notches)
    {
        if (HitTest.Find(Position) is not { } hit)
            WheelDelta += notches;
        else if (hit.Interactable)
            _ = Gesture.HandlersAbove<IWheelHandler>(hit.Object).Any(handler => handler.OnWheel(notches, Position));
    }
}
