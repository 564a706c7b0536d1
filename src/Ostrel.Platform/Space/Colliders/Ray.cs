namespace Ostrel.Platform.Space;

/// <summary>A half-line in the world.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Always of length one.</summary>
    public Vector3 Direction { get; } = Geometry.Direction(direction);

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>
    /// The nearest running collider in the way, triggers included. A collider is not hit from inside or behind.
    /// </summary>
    public RayHit? Cast(float maxDistance = float.PositiveInfinity) => CastAll(maxDistance).FirstOrDefault();

    /// <summary>Every running collider in the way, the nearest first.</summary>
    public IEnumerable<RayHit> CastAll(float maxDistance = float.PositiveInfinity)
    {
        var ray = this;
        return Collider.Running.Select(collider => collider.Cast(ray, maxDistance)).OfType<RayHit>().OrderBy(hit => hit.Distance);
    }
}
