using System.Collections.Concurrent;
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>The hand-off point from worker threads to the main thread. One instance outlives every scene.</summary>
public sealed class VodazuGameObject : Component
{
    /// <summary>Any thread may post. The actions run in order, on the main thread, in the next frame.</summary>
    public static readonly ConcurrentQueue<Action> ExecuteOnMainThread = CloudRequests.MainThread;

    /// <summary>Runs the queue empty, actions posted meanwhile included. After a failure the rest wait a frame.</summary>
    public static void Drain()
    {
        while (ExecuteOnMainThread.TryDequeue(out var action))
        {
            action();
        }
    }

    protected override void OnFrame() => Drain();

    protected override void OnQuit() => MainData.logoff(() => Log.Info("Goodbye"));
}
