using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>A shape that rays hit and trigger zones notice. It follows its object's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    private const int OverlapRounds = 12;
    private const float Touching = 0.002f;

    /// <summary>Marks a shape that is not solid. Nothing here collides, so rays and zones treat it like any other.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in the world.</summary>
    public Vector3 WorldCenter => Transform.ToWorld(LocalBounds.Center);

    internal static List<Collider> Running { get; } = [];

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Where a ray meets this collider, whatever else is in its way. None while the collider is not running.</summary>
    public RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        if (!IsRunning || !Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
        {
            return null;
        }

        // The local direction keeps its length, so that steps along it are still metres of the world.
        var found = Meet(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return found is var (distance, uv) && distance > 0 && distance <= maxDistance
            ? new RayHit(this, ray.PointAt(distance), distance, uv)
            : null;
    }

    /// <summary>Hopping between the nearest points of two convex shapes ends in a point of both, if they have one.</summary>
    public bool Overlaps(Collider other)
    {
        var (mine, theirs) = (WorldCenter, other.WorldCenter);
        for (var round = 0; round < OverlapRounds; round++)
        {
            mine = Nearest(theirs);
            theirs = other.Nearest(mine);
        }

        return Vector3.Distance(mine, theirs) < Touching;
    }

    private protected abstract (float Distance, Vector2 Uv)? Meet(Vector3 origin, Vector3 direction);

    private protected virtual Vector3 Confine(Vector3 point) => Vector3.Clamp(point, LocalBounds.Min, LocalBounds.Max);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private Vector3 Nearest(Vector3 point) => Transform.ToWorld(Confine(Transform.ToLocal(point)));
}
