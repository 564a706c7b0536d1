/*
 * Measures the box that encloses a set of points and lists its eight corners.
 */
namespace Ostrel.Platform.Space;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        // Starts inside out, so the first point sets both ends; without points it stays so and the
        // default box is returned.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return min.X > max.X ? default : new Bounds(min, max);
    }

    /// <summary>
    /// Bits 0, 1 and 2 choose the maximum of x, y and z: index 5 gives (Max.X, Min.Y, Max.Z).
    /// </summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public IEnumerable<Vector3> Corners(Matrix4x4 matrix)
    {
        for (var i = 0; i < 8; i++)
        {
            yield return Vector3.Transform(Corner(i), matrix);
        }
    }
}
