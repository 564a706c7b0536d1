using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>An interface object as it stands on the screen, with what its parents and groups have done to it.</summary>
public readonly record struct Placed(SceneObject Object, Area Local, Matrix3x2 World, Area Clip, float Opacity)
{
    public bool TakesPointer { get; init; } = true;

    public bool Interactable { get; init; } = true;

    /// <summary>The part of the screen where the object can be seen.</summary>
    public Area Visible => Local.Transformed(World).Intersect(Clip);

    /// <summary>It is an opaque colour from edge to edge of the screen.</summary>
    public bool HidesAllBehind => this is { MaskDepth: 0, Opacity: >= 1, World: { M12: 0, M21: 0 } }
        && Visible == Area.Screen && Object.Get<Picture>() is { Enabled: true, IsOpaque: true, Radius: 0 };

    /// <summary>It is an opaque colour over all of <paramref name="part"/>, clear of its rounded corners.</summary>
    public bool Covers(Area part) => !part.IsEmpty && Interior.Holds(part);

    /// <summary>Where it is an opaque colour, clear of its rounded corners; empty where it is not opaque.</summary>
    public Area Interior =>
        this is { MaskDepth: 0, Opacity: >= 1, World: { M12: 0, M21: 0 } }
        && Object.Get<Picture>() is { Enabled: true, IsOpaque: true } picture
            ? Visible.Inflate(-picture.Radius * MathF.Max(MathF.Abs(World.M11), MathF.Abs(World.M22)))
            : default;

    internal int MaskDepth { get; init; }

    public bool Contains(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(World, out var toLocal) && Local.Contains(Vector2.Transform(point, toLocal));
}
