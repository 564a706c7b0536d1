/*
 * Meets a ray with a mesh by testing each triangle in turn and keeping the nearest hit ahead of
 * the origin, so a cast costs more the more triangles the mesh has.
 */
namespace Ostrel.Platform.Space;

/// <summary>Rays hit the fronts of a mesh's triangles; trigger zones see the box around it.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Widens each triangle slightly, so that rounding does not let a ray slip between two that
    /// share an edge.
    /// </summary>
    private const float EdgeTolerance = 1e-5f;

    /// <summary>Without one, the mesh that the object shows.</summary>
    public Mesh? Mesh { get; set; }

    private protected override Bounds LocalBounds => Shape?.Bounds ?? default;

    private Mesh? Shape => Mesh ?? Get<MeshRenderer>()?.Mesh;

    private protected override (float Distance, Vector2 Uv)? Meet(Vector3 origin, Vector3 direction)
    {
        if (Shape is not { Vertices: var vertices, Triangles: var triangles })
        {
            return null;
        }

        (float Distance, Vector2 Uv)? nearest = null;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            var hit = MeetTriangle(a, b, c, origin, direction);
            // A miss is null and compares false, so it is dropped along with hits at or behind the
            // origin. The negated test lets the first hit through while nearest is still null.
            if (hit?.Distance > 0 && !(nearest?.Distance < hit.Value.Distance))
            {
                nearest = hit;
            }
        }

        return nearest;
    }

    private static (float Distance, Vector2 Uv)? MeetTriangle(Vertex a, Vertex b, Vertex c, Vector3 origin, Vector3 direction)
    {
        var (toB, toC, toOrigin) = (b.Position - a.Position, c.Position - a.Position, origin - a.Position);
        var (p, q) = (Vector3.Cross(direction, toC), Vector3.Cross(toOrigin, toB));
        var facing = Vector3.Dot(toB, p);
        var (u, v) = (Vector3.Dot(toOrigin, p) / facing, Vector3.Dot(direction, q) / facing);
        // Facing is zero for a ray along the triangle's plane, and this test then discards the
        // infinities or NaN from the divisions above. With u 0.25 and v 0.5, the coordinate is a
        // quarter of a's, a quarter of b's and half of c's.
        return facing > 0 && u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance
            ? (Vector3.Dot(toC, q) / facing, a.Uv + (b.Uv - a.Uv) * u + (c.Uv - a.Uv) * v)
            : null;
    }
}
