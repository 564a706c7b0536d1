/*
 * Reads the step's scale once on enabling, then clamps the object's every frame.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Keeps a pinched object between half and twice the step's scale.</summary>
[Archivable]
public sealed class PinchScaleLimiter : Component
{
    private float scale = 1;

    /// <summary>
    /// Math.Clamp throws if its lower bound exceeds the upper, as a negative scale would cause.
    /// </summary>
    protected override void OnEnabled() => scale = MathF.Abs(MainData.CurrentLocation?.arScenario.currentStep?.Scale ?? 1);

    protected override void OnFrame()
    {
        // Only X is measured, but a correction sets all axes: at scale 0.4, an X of 1 becomes 0.8
        // throughout.
        var allowed = Math.Clamp(Transform.LocalScale.X, scale / 2, scale * 2);
        if (allowed != Transform.LocalScale.X)
            Transform.LocalScale = new Vector3(allowed);
    }
}
