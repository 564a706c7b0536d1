/*
 * Casts a ray along its own forward axis every frame and keeps the point and distance of a hit on
 * an ArPlane. A miss, or a hit on something else, leaves the last values; both are zero before the
 * first.
 */
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>On the camera: where its axis last met a detected plane.</summary>
public sealed class CameraHitPoint : Component
{
    private const float Range = 5000;

    public Vector3 hitPose { get; private set; }

    public float DistanceToPlane { get; private set; }

    protected override void OnFrame()
    {
        if (new Ray(Transform.Position, Transform.Forward).Cast(Range) is { } hit && hit.Object.Get<ArPlane>() is not null)
            (hitPose, DistanceToPlane) = (hit.Point, hit.Distance);
    }
}
