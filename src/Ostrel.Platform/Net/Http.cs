using System.Net;
using System.Net.Sockets;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Net;

/// <summary>
/// Requests to http, https and file addresses. The tasks never fail: the reply says what went wrong. A time-out limits
/// the silence between two pieces of the answer, so a large file on a slow line still arrives.
/// </summary>
public static class Http
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan PreparingTimeout = TimeSpan.FromSeconds(5);

    private static readonly HttpClient Client = Network.CreateClient(Timeout.InfiniteTimeSpan);

    /// <summary>Starts a GET. A routine waits until the task is completed and reads its result.</summary>
    public static Task<HttpReply> Get(string? address, TimeSpan? timeout = null) =>
        BackgroundWork.Run(() => Exchange(() => GetRequest(address), null, timeout, CancellationToken.None));

    /// <summary>A GET that holds the calling thread until it ends.</summary>
    public static HttpReply GetBlocking(string? address, TimeSpan? timeout = null) => Get(address, timeout).Result;

    /// <summary>Sends any request, and disposes of it.</summary>
    public static Task<HttpReply> Send(HttpRequestMessage request, TimeSpan? timeout = null) =>
        BackgroundWork.Run(() => Exchange(() => request, null, timeout, CancellationToken.None));

    /// <summary>A GET into a file, which appears only when it is whole. The reply has no bytes.</summary>
    public static Task<HttpReply> GetToFile(string? address, string path, CancellationToken cancel = default) =>
        BackgroundWork.Run(() => Exchange(() => GetRequest(address), path, null, cancel));

    /// <summary>
    /// Sends one request to a listener of its own on the loopback and waits for the answer, so that the first request
    /// that matters finds the client's code loaded. It costs tens of milliseconds, best spent while nothing waits. Any
    /// thread.
    /// </summary>
    public static void Prepare()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            var answering = AnswerOnce(listener);
            var port = ((IPEndPoint)listener.LocalEndpoint).Port;
            var address = $"http://127.0.0.1:{port}/";
            _ = Exchange(() => GetRequest(address), null, PreparingTimeout, CancellationToken.None).Result;
            answering.Wait(PreparingTimeout);
        }
        catch (AggregateException)
        {
            // A rehearsal that fails has still loaded most of the code; the real requests report their own failures.
        }
        finally
        {
            listener.Stop();
        }
    }

    private static async Task AnswerOnce(TcpListener listener)
    {
        using var cancel = new CancellationTokenSource(PreparingTimeout);
        using var client = await listener.AcceptTcpClientAsync(cancel.Token);
        var stream = client.GetStream();
        var heard = new byte[4096];
        var count = 0;
        while (!heard.AsSpan(0, count).EndsWith("\r\n\r\n"u8) && count < heard.Length
            && await stream.ReadAsync(heard.AsMemory(count), cancel.Token) is > 0 and var length)
            count += length;
        await stream.WriteAsync("HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"u8.ToArray(), cancel.Token);
    }

    private static HttpRequestMessage GetRequest(string? address) =>
        address?.Contains("://", StringComparison.Ordinal) == true
            ? new HttpRequestMessage(HttpMethod.Get, new Uri(address.Trim()))
            : throw new UriFormatException("The address is missing or incomplete.");

    private static async Task<HttpReply> Exchange(
        Func<HttpRequestMessage> makeRequest, string? targetFile, TimeSpan? timeout, CancellationToken cancel)
    {
        var patience = timeout ?? DefaultTimeout;
        try
        {
            using var request = makeRequest();
            var isFile = request.RequestUri is { IsAbsoluteUri: true, IsFile: true };
            using var watchdog = CancellationTokenSource.CreateLinkedTokenSource(cancel, isFile ? default : Network.Lost);
            watchdog.CancelAfter(patience);
            using var response = isFile
                ? OpenFile(request.RequestUri!)
                : await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, watchdog.Token);

            using var body = new MemoryStream();
            Task CopyTo(Stream target) => Copy(response.Content, target, watchdog, patience);
            await (targetFile is not null && response.IsSuccessStatusCode
                ? AtomicFile.WriteAsync(targetFile, CopyTo)
                : CopyTo(body));

            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpReply(HttpOutcome.Success, status, body.ToArray(), "")
                : new HttpReply(HttpOutcome.StatusError, status, body.ToArray(), $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return Failure(Network.IsReachable ? "The request timed out." : Network.UnreachableMessage);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UriFormatException
            or NotSupportedException or InvalidOperationException or UnauthorizedAccessException or ArgumentException)
        {
            return Failure(error.Message);
        }
    }

    private static HttpResponseMessage OpenFile(Uri address) => !address.IsUnc && File.Exists(address.LocalPath)
        ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(File.OpenRead(address.LocalPath)) }
        : new HttpResponseMessage(HttpStatusCode.NotFound);

    private static async Task Copy(HttpContent content, Stream target, CancellationTokenSource watchdog, TimeSpan patience)
    {
        await using var source = await content.ReadAsStreamAsync(watchdog.Token);
        var buffer = new byte[32 * 1024];
        while (await source.ReadAsync(buffer, watchdog.Token) is > 0 and var length)
        {
            target.Write(buffer, 0, length);
            watchdog.CancelAfter(patience);
        }
    }

    private static HttpReply Failure(string error) => new(HttpOutcome.ConnectionError, 0, [], error);
}
