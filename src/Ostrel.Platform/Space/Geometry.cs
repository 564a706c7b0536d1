namespace Ostrel.Platform.Space;

/// <summary>Vector arithmetic that the space's types share.</summary>
internal static class Geometry
{
    /// <summary>The vector at length one; the zero vector stays zero.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The shortest turn that takes one unit vector to another.</summary>
    public static Quaternion TurnBetween(Vector3 from, Vector3 to)
    {
        var cosine = Vector3.Dot(from, to);
        return cosine < -0.9999f
            ? Quaternion.CreateFromAxisAngle(Perpendicular(from), MathF.PI)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
    }

    public static Vector3 Perpendicular(Vector3 direction) =>
        Direction(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };

    public static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public static Matrix4x4 NormalMatrix(Matrix4x4 matrix) => Matrix4x4.Transpose(Inverse(matrix));

    /// <summary>The most that the matrix stretches any of the three axes.</summary>
    public static float LargestScale(Matrix4x4 matrix) =>
        MathF.Max(matrix.X.AsVector3().Length(), MathF.Max(matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length()));
}
