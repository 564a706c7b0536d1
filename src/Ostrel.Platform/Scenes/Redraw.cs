namespace Ostrel.Platform.Scenes;

/// <summary>Whether the picture has changed. A screen at rest asks for nothing and is not drawn again.</summary>
public static class Redraw
{
    private static int wanted = 1;

    /// <summary>Hears every request, for whoever looks for what keeps a screen from resting.</summary>
    public static Action? Requested { get; set; }

    /// <summary>Asks for the next frame to be drawn. Any thread may call it.</summary>
    public static void Request()
    {
        Volatile.Write(ref wanted, 1);
        Requested?.Invoke();
    }

    /// <summary>Whether drawing was asked for since the last call.</summary>
    public static bool Take() => Interlocked.Exchange(ref wanted, 0) == 1;

    /// <summary>Stores a visible value and asks for drawing when it differs. Returns whether it did.</summary>
    public static bool Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Request();
        return true;
    }
}
