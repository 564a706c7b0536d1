using System.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Net;

/// <summary>The phone's connection. Every request of the app goes through a handler made here.</summary>
public static class Network
{
    public const string UnreachableMessage = "The network is unreachable.";

    private static volatile CancellationTokenSource connection = new();

    /// <summary>While false, new requests fail as connection errors; switching it off also breaks the running ones.</summary>
    public static bool IsReachable
    {
        get => !connection.IsCancellationRequested;
        set
        {
            if (!value)
            {
                connection.Cancel();
            }
            else if (!IsReachable)
            {
                connection = new CancellationTokenSource();
            }
        }
    }

    /// <summary>Cancelled when the present connection is lost: for clients that open their own sockets.</summary>
    public static CancellationToken Lost => connection.Token;

    /// <summary>A handler that obeys <see cref="IsReachable"/> and counts as background work until the headers arrive.</summary>
    public static HttpMessageHandler CreateHandler() => new ConnectionHandler(new SocketsHttpHandler
    {
        ConnectTimeout = TimeSpan.FromSeconds(15),
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        UseCookies = false,
        Proxy = new ProxyExceptForLoopback(HttpClient.DefaultProxy),
    });

    public static HttpClient CreateClient(TimeSpan? timeout = null) =>
        new(CreateHandler()) { Timeout = timeout ?? Http.DefaultTimeout };

    private sealed class ConnectionHandler(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancel) =>
            SendAsync(request, cancel).GetAwaiter().GetResult();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            using var work = BackgroundWork.Begin();
            var lost = Lost;
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancel, lost);
            try
            {
                lost.ThrowIfCancellationRequested();
                return await base.SendAsync(request, either.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (lost.IsCancellationRequested)
            {
                throw new HttpRequestException(HttpRequestError.ConnectionError, UnreachableMessage);
            }
        }
    }

    private sealed class ProxyExceptForLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
