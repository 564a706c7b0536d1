/*
 * Answers questions about one straight piece of a line: its length, its nearest point to another
 * point, and where it crosses another segment.
 */
using System.Numerics;

namespace Ostrel.LocalServices.Town;

internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Nearest(Vector2 point)
    {
        var along = To - From;
        // A segment of no length would divide zero by zero below, so its start is the answer.
        return along == Vector2.Zero
            ? From
            : From + along * Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0, 1);
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(Nearest(point), point);

    public Vector2? Crossing(Segment other)
    {
        var (mine, theirs, apart) = (To - From, other.To - other.From, other.From - From);
        var turn = Vector2.Cross(mine, theirs);
        // Both are fractions along their segments. For (0,0)-(10,0) and (4,-2)-(4,2), turn is 40,
        // here is 16/40 = 0.4 and there is 20/40 = 0.5, which gives (4,0). Parallel segments make
        // turn zero, and the infinity or NaN that follows fails the range test, so the result is
        // null.
        var (here, there) = (Vector2.Cross(apart, theirs) / turn, Vector2.Cross(apart, mine) / turn);
        return here is >= 0 and <= 1 && there is >= 0 and <= 1 ? From + mine * here : null;
    }
}
