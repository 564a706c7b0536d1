using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Turns its object about the upright axis together with the visitor.</summary>
public sealed class AR_UpdateLight : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.EulerAngles = Transform.EulerAngles with { Y = camera.Transform.LocalEulerAngles.Y };
    }
}
