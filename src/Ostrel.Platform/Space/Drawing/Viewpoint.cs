/*
 * Turns a position, rotation and vertical field of view into matrices for row vectors, so the left
 * factor acts first.
 */
namespace Ostrel.Platform.Space;

/// <summary>From where and how widely something is seen.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView = Viewpoint.PhoneFieldOfView)
{
    public const float PhoneFieldOfView = 65;

    private const float Near = 0.05f;
    private const float Far = 1000;

    public Matrix4x4 Pose => Geometry.Pose(Position, Rotation);

    /// <summary>From the world to OpenGL's clip space.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        // The view looks along +z and w takes the depth: z = 0.05 gives -0.05 / 0.05 = -1, and z =
        // 1000 gives 1.
        return Geometry.Inverse(Pose) * new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
    }
}
