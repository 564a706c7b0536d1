using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>Keeps the front of a quad or a text turned towards the camera.</summary>
public sealed class Billboard : Component
{
    /// <summary>Turns only about the vertical.</summary>
    public bool Upright { get; set; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = Upright ? Rotations.Euler(0, camera.Transform.EulerAngles.Y, 0) : camera.Transform.Rotation;
        }
    }
}
