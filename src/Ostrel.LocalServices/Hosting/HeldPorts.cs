using System.Net;
using System.Net.Sockets;

namespace Ostrel.LocalServices.Hosting;

/// <summary>
/// Ports kept bound while their hosts are stopped. A bound socket that does not listen refuses every connection, as a
/// closed port does, yet the system gives the port to no other socket that asks for any free one, neither to a server
/// nor as the local end of a connection; so the hosts find their ports free when they resume.
/// </summary>
internal sealed class HeldPorts : IDisposable
{
    private readonly List<Socket> _sockets = [];

    /// <summary>Binds each port that is still free; one that another program has taken meanwhile is left to it.</summary>
    public static HeldPorts Hold(IEnumerable<int> ports, Action<string> log)
    {
        var held = new HeldPorts();
        foreach (var port in ports)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
                held._sockets.Add(socket);
            }
            catch (SocketException error)
            {
                socket.Dispose();
                log($"Port {port} could not be kept while the local services are stopped: {error.SocketErrorCode}.");
            }
        }

        return held;
    }

    public void Dispose() => _sockets.ForEach(socket => socket.Dispose());
}
