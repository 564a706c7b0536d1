using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>An upright rectangle with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Screen => new(Vector2.Zero, Viewport.Size);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether <paramref name="part"/> lies wholly within this one, which is not empty.</summary>
    public bool Holds(Area part) =>
        !IsEmpty && Min.X <= part.Min.X && Min.Y <= part.Min.Y && Max.X >= part.Max.X && Max.Y >= part.Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Inflate(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Area Transformed(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var half = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y)) / 2;
        return new Area(centre - half, centre + half);
    }
}

/// <summary>Distances from the four edges. A single number converts to the same distance all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public float Width => Left + Right;

    public float Height => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>Nine places in a rectangle.</summary>
public enum Anchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>Where something goes along one axis; the start is the left or the top.</summary>
public enum Align { Stretch, Start, Center, End }

public static class Placement
{
    /// <summary>The anchor as shares of the width and height, from the bottom left.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);

    internal static float Offset(this Align align, float room) => align switch
    {
        Align.Center => room / 2,
        Align.End => room,
        _ => 0,
    };
}
