using System.Collections.Concurrent;
using Amazon.Runtime;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>Runs cloud requests on worker threads and reports each one exactly once, on the main thread.</summary>
public static class CloudRequests
{
    // Set only for the length of one call on one thread of control, so it is the call's, not the process's.
    private static readonly AsyncLocal<bool> IsQuiet = new();

    /// <summary>Raised on the main thread when a request is started while the network is unreachable.</summary>
    public static event Action? NoInternet;

    /// <summary>How long a request may stay silent before it fails, unless its client is told otherwise.</summary>
    public static TimeSpan UsualPatience => TimeSpan.FromSeconds(20);

    /// <summary>Lets go of every handler, as at a fresh start.</summary>
    internal static void ForgetHandlers() => NoInternet = null;

    /// <summary>The hand-off from worker threads to the main thread, which the store's keeper drains every frame.</summary>
    public static ConcurrentQueue<Action> MainThread { get; } = new();

    internal static void Post(Action action) => MainThread.Enqueue(action);

    /// <summary>For requests that the user did not cause: they do not raise <see cref="NoInternet"/>.</summary>
    internal static void Quietly(Action startRequests)
    {
        IsQuiet.Value = true;
        Log.Guard(startRequests);
        IsQuiet.Value = false;
    }

    /// <param name="patience">How long the request may stay silent before it fails: its client's.</param>
    internal static void Start<T>(
        TimeSpan patience, Func<Watchdog, Task<T>> request, Action<T> succeeded, Action<CloudException> failed)
    {
        if (!Network.IsReachable && !IsQuiet.Value)
        {
            Post(() => NoInternet?.Invoke());
        }

        _ = BackgroundWork.Run(async () =>
        {
            using var watchdog = new Watchdog(patience);
            try
            {
                var result = await request(watchdog).WaitAsync(watchdog.Token);
                Post(() => succeeded(result));
            }
            catch (Exception error)
            {
                Post(() => failed(Describe(error)));
            }
        });
    }

    private static CloudException Describe(Exception error) => error switch
    {
        CloudException described => described,
        AmazonServiceException { StatusCode: > 0 } refusal => new(refusal.Message, refusal.ErrorCode ?? "", refusal),
        HttpRequestException or HttpIOException or OperationCanceledException or TimeoutException =>
            new(CloudException.NetworkUnavailable, cause: error),
        AmazonServiceException or AmazonClientException when error.InnerException is { } cause => Describe(cause),
        _ => new(error.Message, cause: error),
    };
}
