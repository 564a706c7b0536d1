using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

public static partial class MainData
{
    // The whole app stands still during a blocking read, so it gives up sooner than a download does.
    private static readonly TimeSpan BlockingReadTimeout = TimeSpan.FromSeconds(15);

    private static readonly Dictionary<string, Task<HttpReply>> ReadsAhead = [];

    /// <summary>Tells the user that an address could not be read. The app sets it when it starts. Main thread.</summary>
    public static Action ShowConnectionFailure { get; set; } = static () => { };

    /// <summary>Reads a packaged asset, a local file or an address while the caller waits. Null when a request fails.</summary>
    public static byte[]? GetLocalFile(string path)
    {
        if (!IsAddress(path))
        {
            return File.ReadAllBytes(LocalPathOf(path));
        }

        var reply = FetchBlocking(path);
        if (reply is null && IsWebAddress(path))
        {
            VodazuGameObject.ExecuteOnMainThread.Enqueue(ShowConnectionFailure);
        }

        return reply?.Bytes;
    }

    /// <summary>Hands the content over as a stream before it returns, or raises an error when there is none.</summary>
    public static void GetLocalFile(string path, Action<Stream>? callback, Action<float>? progress = null)
    {
        if (callback is not null)
        {
            using var stream = new MemoryStream(GetLocalFile(path) ?? throw NothingAt(path));
            callback(stream);
        }
    }

    /// <summary>
    /// Starts the request for an address that a blocking read will soon want, so that the wait for it overlaps other
    /// work. The next blocking read of that address takes its answer, whatever it is; later reads ask again. Main thread.
    /// </summary>
    public static void ReadAhead(string? address)
    {
        if (address is not null && IsWebAddress(address))
        {
            ReadsAhead[address] = Http.Get(address, BlockingReadTimeout);
        }
    }

    /// <summary>Like <see cref="GetLocalFile(string)"/>, but as text and without a message to the user.</summary>
    public static string? GetLocalTextFile(string path) =>
        IsAddress(path) ? FetchBlocking(path)?.Text : File.ReadAllText(LocalPathOf(path));

    /// <summary>Lends the open local file to the callback, or passes null when it cannot be opened.</summary>
    public static void GetFile(string path, Action<Stream?> callback)
    {
        using var stream = TryOpen(path);
        callback(stream);
    }

    private static bool IsAddress(string path) => path.Contains("://", StringComparison.Ordinal);

    private static bool IsWebAddress(string path) =>
        path.Contains("http://", StringComparison.Ordinal) || path.Contains("https://", StringComparison.Ordinal);

    private static IOException NothingAt(string address) =>
        IsWebAddress(address) ? new UnreachableDocumentException(address) : new FileNotFoundException("Can't read " + address);

    private static string LocalPathOf(string path) => Path.IsPathRooted(path) ? path : PackagedAssets.PathOf(path);

    private static HttpReply? FetchBlocking(string address)
    {
        Log.Info(address);
        var reply = ReadsAhead.Remove(address, out var asked)
            ? asked.Result
            : Http.GetBlocking(address, BlockingReadTimeout);
        if (reply.IsSuccess)
        {
            return reply;
        }

        Log.Error(reply.Error);
        return null;
    }

    private static FileStream? TryOpen(string path)
    {
        try
        {
            return File.OpenRead(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
