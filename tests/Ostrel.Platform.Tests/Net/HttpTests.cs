/*
 * Checks what Http and Network report for good, failed and cut-off replies, against a real
 * listener on the loopback address. The reply tests start a request, let Answer serve one canned
 * response, then await the result. Network.IsReachable is static and outlives a test, so Dispose
 * turns it back on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Tests;

public sealed class HttpTests : IDisposable
{
    private const string Whole = "HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhello";
    private const string Missing = "HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\ngone";
    /// <summary>
    /// Promises 50 bytes but carries 3, so closing the connection after it leaves the body short.
    /// </summary>
    private const string BrokenOff = "HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\nhel";

    private readonly TemporaryDataFolder folder = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, which LocalEndpoint shows only after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpTests() => server.Start();

    private string Address => $"http://{server.LocalEndpoint}/file";

    public void Dispose()
    {
        Network.IsReachable = true;
        server.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(Whole, HttpOutcome.Success, 200, "hello")]
    [InlineData(Missing, HttpOutcome.StatusError, 404, "gone")]
    [InlineData(BrokenOff, HttpOutcome.ConnectionError, 0, "")]
    public async Task A_reply_tells_status_errors_from_connection_errors(
        string answer, HttpOutcome outcome, int status, string text)
    {
        // Not awaited yet: the request can't finish until Answer has accepted it and replied.
        var get = Http.Get(Address);
        await Answer(answer);

        var reply = await get;
        Assert.Equal((outcome, status, text), (reply.Outcome, reply.Status, reply.Text));
    }

    [Theory]
    [InlineData(Whole, true)]
    [InlineData(Missing, false)]
    [InlineData(BrokenOff, false)]
    public async Task A_download_appears_whole_or_not_at_all(string answer, bool appears)
    {
        var get = Http.GetToFile(Address, DataFolder.PathOf("tour.zip"));
        await Answer(answer);

        Assert.Equal(appears, (await get).IsSuccess);
        // Lists the whole folder, so a partial or temporary file left by a failed download would
        // also fail the test.
        Assert.Equal(appears ? ["hello"] : [], Directory.GetFiles(folder.Root).Select(File.ReadAllText));
    }

    [Fact]
    public void A_silent_server_or_a_bad_address_is_a_connection_error()
    {
        // The listener completes the connection but nobody accepts or answers it, so the 50 ms
        // limit ends the wait.
        Assert.Equal(HttpOutcome.ConnectionError, Http.GetBlocking(Address, TimeSpan.FromMilliseconds(50)).Outcome);
        Assert.All([null, "", "/etc/hostname", "ftp://host/x"], (string? address) =>
            Assert.Equal(HttpOutcome.ConnectionError, Http.GetBlocking(address).Outcome));
    }

    [Fact]
    public async Task Losing_the_network_ends_running_and_new_requests_but_not_local_reads()
    {
        var local = DataFolder.PathOf("local.xml");
        File.WriteAllText(local, "Привет", Encoding.UTF8);
        var running = Http.Get(Address);
        // Accepting first proves that the request is under way before the network goes.
        using var accepted = await server.AcceptTcpClientAsync();
        Assert.True(BackgroundWork.IsBusy);

        Network.IsReachable = false;

        Assert.Equal(Network.UnreachableMessage, (await running).Error);
        await Assert.ThrowsAsync<HttpRequestException>(() => Network.CreateClient().GetAsync(Address));
        Assert.Equal("Привет", Http.GetBlocking("file://" + local).Text);
    }

    private async Task Answer(string answer)
    {
        using var client = await server.AcceptTcpClientAsync();
        // Takes in the request before replying, since closing a socket with unread data can reset
        // the connection and lose the reply.
        await client.Client.ReceiveAsync(new byte[4096]);
        await client.Client.SendAsync(Encoding.ASCII.GetBytes(answer));
    }
}
