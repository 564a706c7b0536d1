/*
 * Empties the static stage around each test and collects logged errors and exceptions in Errors,
 * through a handler that Dispose must remove because the log outlives the test.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Tests;

/// <summary>A test with an empty stage and an ear on the log.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        // Quits before listening, so errors from clearing leftovers are not recorded.
        Stage.Quit();
        Log.Written += Hear;
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Quit();
        Log.Written -= Hear;
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    private void Hear(string text, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
            Errors.Add(text);
    }
}
