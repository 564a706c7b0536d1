using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>Plain web requests to outside parties, answered on the main thread.</summary>
internal static class WebRequests
{
    /// <summary>
    /// An address that is no web address is answered like a failed connection. A request that is not
    /// <paramref name="isBounded"/> waits for its answer as long as the connection holds, any other for as long as the
    /// <paramref name="patience"/> of its client.
    /// </summary>
    public static void Send(
        HttpMethod method, string address, HttpContent? content, Dictionary<string, string> headers, TimeSpan patience,
        Action<HttpReply> callback, bool isBounded = true)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            var failure = new HttpReply(HttpOutcome.ConnectionError, 0, [], "The service's address is not configured.");
            CloudRequests.Post(() => callback(failure));
            return;
        }

        var request = new HttpRequestMessage(method, uri) { Content = content };
        foreach (var (name, value) in headers)
        {
            request.Headers.TryAddWithoutValidation(name, value);
        }

        _ = BackgroundWork.Run(async () =>
        {
            var reply = await Http.Send(request, isBounded ? patience : Timeout.InfiniteTimeSpan);
            CloudRequests.Post(() => callback(reply));
        });
    }
}
