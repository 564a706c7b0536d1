using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Space;

/// <summary>The object follows a pointer that was pressed on its collider, at the same depth before the camera.</summary>
public sealed class Draggable : Component
{
    private Vector2 grip;
    private float depth;

    public Signal Grabbed { get; } = new();

    /// <summary>Not raised when the object was switched off on the way.</summary>
    public Signal Dropped { get; } = new();

    internal void Grab()
    {
        var place = Camera.Main!.WorldToScreen(Transform.Position);
        (grip, depth) = (place.AsVector2() - Pointer.Position, place.Z);
        Grabbed.Raise();
    }

    internal void FollowPointer() =>
        Transform.Position = Camera.Main?.ScreenToWorld(Pointer.Position + grip, depth) ?? Transform.Position;
}
