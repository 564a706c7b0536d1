/*
 * Runs the process-wide services on a test stage and checks them frame by frame through Step. The
 * main-thread queue and the connection action lists are static, so the tests reach them through
 * the type and not through a component. Each test puts its components on the stage first, because
 * the work is done as the stage steps.
 */
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Core.Diagnostics;

public sealed class ProcessServicesTests : StoreTest
{
    [Fact]
    public void The_queue_runs_in_order_and_a_failure_delays_the_rest_by_one_frame()
    {
        var host = Stage.Add(new SceneObject("Host").With(new VodazuGameObject()));
        var queue = VodazuGameObject.ExecuteOnMainThread;
        var ran = new List<int>();
        // Frame one runs this action, adds 1 and stops at the throw. Frame two adds 2, then the 3
        // that was queued behind it.
        queue.Enqueue(() => queue.Enqueue(() => ran.Add(3)));
        queue.Enqueue(() => ran.Add(1));
        queue.Enqueue(() => throw new InvalidOperationException());
        queue.Enqueue(() => ran.Add(2));

        Step(1);
        Assert.Equal([1], ran);
        Step(1);
        Assert.Equal([1, 2, 3], ran);
        host.DestroyNow();
    }

    [Fact]
    public void The_log_file_holds_every_line_of_every_thread_once()
    {
        Stage.Add(new SceneObject("Log").With(new DebugFileWriter()));
        // A second writer on the same stage must not double the lines, hence the exact count of
        // 2000 below.
        Stage.Add(new SceneObject("Second log").With(new DebugFileWriter()));
        Step(1);

        Parallel.For(0, 2000, line => Log.Warning($"Hello {line}"));
        Stage.NotifyFocus(false);

        var file = DataFolder.PathOf(DebugFileWriter.SessionFileName);
        var lines = File.ReadLines(file).Where(line => line.Contains("Hello")).ToList();
        Assert.Equal(2000, lines.Count);
        Assert.All(lines, line => Assert.Matches(@"^\d\d-\d\d-\d{4} \d\d:\d\d:\d\d:\d{3} Warning Hello \d+$", line));
    }

    [Fact]
    public void An_outage_is_reported_once_and_so_is_its_end()
    {
        CheckInternetConnection.ConnectionLostActions.Clear();
        CheckInternetConnection.ConnectionRestoredActions.Clear();
        Stage.Add(new SceneObject("Watchers").With(new CheckInternetConnection()).With(new CheckInternetConnection()));

        // Two watchers see ten seconds of outage, yet one line is expected for the loss and one
        // for the return.
        Network.IsReachable = false;
        Step(10 * Clock.FramesPerSecond);
        Network.IsReachable = true;
        Step(1);

        Assert.Equal(["!!!Connection lost!!!", "Connection restored"], Logged.Where(line => line.Contains("Connection")));
    }
}
