namespace Ostrel.Platform.Scenes;

/// <summary>
/// What a routine yields to pause. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.
/// </summary>
public sealed class Wait
{
    private Wait(int frames, Func<bool>? condition = null)
    {
        FrameCount = frames;
        Condition = condition;
    }

    /// <summary>The same as yielding null.</summary>
    public static Wait NextFrame { get; } = new(1);

    /// <summary>Resumes after this frame's layout.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    internal int FrameCount { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) =>
        new(Math.Max(1, (int)Math.Ceiling(seconds * (double)Clock.FramesPerSecond - 1e-3)));

    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait While(Func<bool> condition) => new(1, () => !condition());
}
