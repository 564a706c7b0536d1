using Ostrel.Platform.Scenes;

namespace Ostrel.Dev;

/// <summary>
/// How long a wait lasts: a stretch of app time at full speed, then a shorter one in real time for whatever happens
/// outside the app's clock. Only then has it failed.
/// </summary>
public static class Patience
{
    private const int FastFrames = 30 * Clock.FramesPerSecond;
    private const int RealTimeFrames = 8 * Clock.FramesPerSecond;

    private static long startFrame;

    public static void Begin() => startFrame = Clock.Frame;

    public static void Spend(int frames, string what) => Spend(frames, () => what);

    public static void Spend(int frames, Func<string> what)
    {
        var spent = Clock.Frame - startFrame;
        if (spent > FastFrames + RealTimeFrames)
        {
            throw new PhoneException($"Waited in vain for {what()}.\n{Sight.Describe()}");
        }

        if (spent > FastFrames)
        {
            Driver.Idle(TimeSpan.FromSeconds(frames * Clock.Delta));
        }

        Driver.Step(frames);
    }
}
