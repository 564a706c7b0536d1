using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Scenes;

/// <summary>
/// Whether the picture has changed, and where. A screen at rest asks for nothing and is not drawn again; a small motion
/// asks for its own part of the screen, and only that part is drawn.
/// </summary>
public static class Redraw
{
    private static readonly Lock Gate = new();
    private static bool whole = true;
    private static bool space;
    private static Area part = Empty;
    private static HashSet<SceneObject> parts = [];
    private static HashSet<Texture> pictures = [];

    [ThreadStatic]
    private static SceneObject? confinedTo;

    /// <summary>Hears every request, for whoever looks for what keeps a screen from resting.</summary>
    public static Action? Requested { get; set; }

    private static Area Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    /// <summary>Asks for the whole of the next frame to be drawn. Any thread may call it.</summary>
    public static void Request()
    {
        lock (Gate)
        {
            whole = true;
        }

        Requested?.Invoke();
    }

    /// <summary>
    /// Asks for a part of the next frame, in the screen's units with y up. What a frame is asked for adds up; a
    /// change must ask for where it was as well as for where it is now.
    /// </summary>
    public static void Request(Area area)
    {
        if (area.IsEmpty)
            return;
        lock (Gate)
        {
            part = Union(part, area);
        }

        Requested?.Invoke();
    }

    /// <summary>
    /// Asks for the part of the screen that an interface object and all below it cover, both where they were last drawn
    /// and where they are drawn now.
    /// </summary>
    public static void Request(SceneObject part)
    {
        lock (Gate)
        {
            parts.Add(part);
        }

        Requested?.Invoke();
    }

    /// <summary>
    /// Asks for the parts of the next frame that show this picture, in the interface or in the 3D view; the whole frame
    /// where it is shown elsewhere or not found. Any thread may call it.
    /// </summary>
    public static void Request(Texture picture)
    {
        lock (Gate)
        {
            pictures.Add(picture);
        }

        Requested?.Invoke();
    }

    /// <summary>As <see cref="Request(SceneObject)"/>, or the whole frame for what belongs to no object yet.</summary>
    public static void RequestWithin(SceneObject? part)
    {
        if (part is null)
            Request();
        else
            Request(part);
    }

    /// <summary>
    /// A change of pose or look that shows only where its object is drawn. While <see cref="Confine"/> holds, it asks for
    /// the confining object's part of the screen; otherwise for the whole.
    /// </summary>
    public static void RequestLook()
    {
        if (confinedTo is { } part)
            Request(part);
        else
            Request();
    }

    /// <summary>
    /// Until disposed, changes of pose and look on this thread ask only for the part of the screen that
    /// <paramref name="part"/> covers: for an animation that moves things within their own object.
    /// </summary>
    public static Confinement Confine(SceneObject part)
    {
        var outer = confinedTo;
        confinedTo = part;
        return new Confinement(outer, Holds: true);
    }

    /// <summary>Whether drawing was asked for since the last call, which forgets what was asked.</summary>
    public static bool Take() => TakeDamage().IsAny;

    /// <summary>What was asked for since the last call, which forgets it.</summary>
    public static Damage TakeDamage()
    {
        lock (Gate)
        {
            var damage = new Damage(whole, space, part) { Parts = parts, Pictures = pictures };
            (whole, space, part) = (false, false, Empty);
            parts = parts.Count == 0 ? parts : [];
            pictures = pictures.Count == 0 ? pictures : [];
            return damage;
        }
    }

    /// <summary>Stores a visible value and asks for the whole frame when it differs. Returns whether it did.</summary>
    public static bool Set<T>(ref T stored, T value)
    {
        if (!Differs(ref stored, value))
            return false;
        Request();
        return true;
    }

    /// <summary>
    /// Stores a value of something drawn in the 3D view and asks for it to be compared when it differs, as
    /// <see cref="RequestSpace"/> does. Returns whether it did.
    /// </summary>
    internal static bool SetInSpace<T>(ref T stored, T value)
    {
        if (!Differs(ref stored, value))
            return false;
        RequestSpace();
        return true;
    }

    /// <summary>Stores a value and tells whether it differed, asking for nothing.</summary>
    public static bool Differs<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        return true;
    }

    /// <summary>
    /// Something in the 3D scene changed. The painter finds where, by comparing what it would draw with what it drew.
    /// </summary>
    internal static void RequestSpace()
    {
        lock (Gate)
        {
            space = true;
        }

        Requested?.Invoke();
    }

    /// <summary>Ends a <see cref="Confine"/>.</summary>
    public readonly record struct Confinement(SceneObject? Outer, bool Holds) : IDisposable
    {
        public void Dispose()
        {
            if (Holds)
                confinedTo = Outer;
        }
    }

    internal static Area Union(Area a, Area b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : new Area(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
