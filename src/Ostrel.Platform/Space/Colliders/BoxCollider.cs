/*
 * A box aligned to its object's axes, met by rays in local space.
 */
namespace Ostrel.Platform.Space;

/// <inheritdoc/>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    private protected override (float Distance, Vector2 Uv)? Meet(Vector3 origin, Vector3 direction)
    {
        var (a, b) = ((LocalBounds.Min - origin) / direction, (LocalBounds.Max - origin) / direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        // The ray is inside once it has entered all three slabs and left none. From z = -3 along
        // +z, a unit box gives 2.5 and 3.5, so 2.5 is returned.
        var (enter, leave) = (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
        return enter <= leave ? (enter, default) : null;
    }
}
