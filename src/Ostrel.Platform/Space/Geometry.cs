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

    /// <summary>
    /// The most that the matrix lengthens any direction, or a little more: the largest sum of a row of its rows' products,
    /// which is exact where the rows stand square to each other, as they do unless a turned thing is stretched unevenly.
    /// Unlike <see cref="LargestScale"/>, it is never less than the truth, so a ball scaled by it holds what it held.
    /// </summary>
    public static float MostStretch(Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (xy, xz, yz) = (MathF.Abs(Vector3.Dot(x, y)), MathF.Abs(Vector3.Dot(x, z)), MathF.Abs(Vector3.Dot(y, z)));
        var most = MathF.Max(x.LengthSquared() + xy + xz, MathF.Max(y.LengthSquared() + xy + yz, z.LengthSquared() + xz + yz));
        return MathF.Sqrt(most);
    }
}
