/*
 * Gives each test a fresh temporary data folder, a record of the log and cleared process state,
 * and advances the stage by hand. The application keeps its state in static members, so it is
 * reset both before and after a test. Step runs a fixed number of frames, while StepUntil also
 * gives background work time to finish between frames.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Core.Startup;

/// <summary>An empty stage, an empty data folder and a store that knows only the default text class.</summary>
public abstract class StoreTest : IDisposable
{
    /// <summary>
    /// The limit for one StepUntil call, after which the test fails with the last log lines.
    /// </summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ostrel-store-");

    protected StoreTest()
    {
        // The folder must be in use and the recorder attached before the reset, so that the reset
        // already works with both.
        DataFolder.Use(folder.FullName);
        Log.Written += Record;
        ResetStore();
    }

    /// <summary>
    /// Log lines may come from background threads as well as from the test, hence the concurrent
    /// queue.
    /// </summary>
    protected ConcurrentQueue<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        // The stage stops first, so no scene object is still running when the state is cleared and
        // its folder deleted.
        Stage.Quit();
        Log.Written -= Record;
        ResetStore();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static string WriteFile(string name, string text)
    {
        var path = DataFolder.PathOf(name);
        AtomicFile.WriteAllText(path, text);
        return path;
    }

    protected static void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Stage.Step();
        }
    }

    /// <summary>
    /// The condition is checked before the first frame, so one that already holds costs no step.
    /// </summary>
    protected void StepUntil(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "Timed out after:\n" + string.Join('\n', Logged.TakeLast(20)));
            Stage.Step();
            // Waits at most 16 milliseconds, or less if the background work is done, so the loop
            // does not rush through frames while a request is under way.
            SpinWait.SpinUntil(() => !BackgroundWork.IsBusy, millisecondsTimeout: 16);
        }
    }

    /// <summary>Forgets what the process holds in memory, as at a fresh start, and leaves the default text class.</summary>
    protected static void ResetStore()
    {
        ProcessState.Forget(StateScope.Process);
        MainData.config.dictionary["configs"] = new() { ["defaultCSSClass"] = "default" };
    }

    private void Record(string text, string stackTrace, LogType type) => Logged.Enqueue(text);
}
