/*
 * Gives the media tests a temporary data folder, recordings made with ffmpeg, captured log lines
 * and ways to run time. Listen runs the stage for a fixed span of clock time, while StepUntil runs
 * it until background work has brought about a condition. Log, Mixer and Stage are static, so
 * Dispose resets them for the next test.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Tests;

/// <summary>An empty stage and data folder, and recordings made on the spot.</summary>
public abstract class MediaTest : IDisposable
{
    /// <summary>Two seconds: silence, then a tone.</summary>
    protected const string LateTone = "aevalsrc='gte(t,1)*0.5*sin(2*PI*440*t)':d=2:s=22050";

    private readonly TemporaryDataFolder folder = new();

    protected MediaTest() => Log.Written += Record;

    /// <summary>
    /// A concurrent queue, because lines may be logged from other threads than the test's.
    /// </summary>
    protected ConcurrentQueue<string> Logged { get; } = [];

    public void Dispose()
    {
        Stage.Quit();
        Mixer.HasDevice = false;
        Log.Written -= Record;
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Runs ffmpeg with the output path as last argument and fails the test on an error exit. The
    /// name is relative to the data folder.
    /// </summary>
    protected static string Make(string name, params string[] arguments)
    {
        var path = DataFolder.PathOf(name);
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", ["-v", "error", "-nostdin", .. arguments, path]))!;
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return path;
    }

    protected static T OnStage<T>(T component) where T : Component => Stage.Add(new SceneObject("Player")).Add(component);

    /// <summary>Steps the clock as a sound device would hear it, and answers the loudest sample.</summary>
    protected static float Listen(double seconds)
    {
        // Holds exactly one frame of sound, so each step is matched by an equal length of reading
        // and the mixer keeps up with the clock.
        var samples = new float[Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels];
        var loudest = 0f;
        for (var frame = 0; frame < Math.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            Stage.Step();
            Mixer.Read(samples);
            loudest = Math.Max(loudest, samples.Max());
        }

        return loudest;
    }

    protected void StepUntil(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), "Timed out after:\n" + string.Join('\n', Logged));
            Stage.Step();
            // Gives background threads up to 8 ms of real time per step, less if the condition
            // comes true sooner.
            SpinWait.SpinUntil(condition, millisecondsTimeout: 8);
        }
    }

    private void Record(string text, string stackTrace, LogType type) => Logged.Enqueue(text);
}
