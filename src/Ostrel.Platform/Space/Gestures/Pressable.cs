using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Space;

/// <summary>Reports a press whose ray first meets the object's collider. It needs no gesture input.</summary>
public sealed class Pressable : Component
{
    public Signal Pressed { get; } = new();

    protected override void OnFrame()
    {
        if (Pointer.WentDown && !Pointer.IsOverInterface && Camera.Main?.RayThrough(Pointer.Position).Cast()?.Object == Owner)
        {
            Pressed.Raise();
        }
    }
}
