/*
 * Starts a Kestrel server that hands its requests to the given Dispatcher, and stops it again.
 * StartAsync is the only way to get an instance, so Port can rely on a server that is already
 * bound.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ostrel.LocalServices.Hosting;

/// <summary>Kestrel on a loopback port, without the application host around it, which would only add start-up time.</summary>
internal sealed class HttpHost
{
    private readonly KestrelServer _server;

    private HttpHost(KestrelServer server) => _server = server;

    /// <summary>
    /// Read back from the server, because the port asked for may be 0, which lets the system
    /// choose.
    /// </summary>
    public int Port => new Uri(_server.Features.Get<IServerAddressesFeature>()!.Addresses.First()).Port;

    public static async Task<HttpHost> StartAsync(int port, Dispatcher dispatcher)
    {
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = Requests.BodyLimit } };
        // HTTP/1 only: the dispatcher's broken replies count on a connection being closed when its
        // reply falls short.
        options.Listen(IPAddress.Loopback, port, listener => listener.Protocols = HttpProtocols.Http1);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        await server.StartAsync(dispatcher, CancellationToken.None);
        return new HttpHost(server);
    }

    /// <summary>Drops the open connections at once, as a lost network would.</summary>
    public async Task StopAsync()
    {
        // A token that is already cancelled leaves no time for running requests to finish.
        await _server.StopAsync(new CancellationToken(canceled: true));
        _server.Dispose();
    }
}
