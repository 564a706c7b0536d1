/*
 * Finds where a ray enters a sphere from the ray's closest approach to the centre, and works for a
 * direction of any length but zero.
 */
namespace Ostrel.Platform.Space;

/// <inheritdoc/>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    private protected override Bounds LocalBounds => new(Center - new Vector3(Radius), Center + new Vector3(Radius));

    private protected override (float Distance, Vector2 Uv)? Meet(Vector3 origin, Vector3 direction)
    {
        var closest = Vector3.Dot(Center - origin, direction) / direction.LengthSquared();
        var room = Radius * Radius - Vector3.DistanceSquared(origin + direction * closest, Center);
        // With the centre 5 straight ahead, radius 0.5 and a direction of length 2, closest is 2.5
        // and the result 2.25, which is 4.5 away. From inside the sphere the result is negative.
        return room >= 0 ? (closest - MathF.Sqrt(room / direction.LengthSquared()), default) : null;
    }

    private protected override Vector3 Confine(Vector3 point) =>
        Center + Geometry.Direction(point - Center) * MathF.Min(Radius, Vector3.Distance(point, Center));
}
