/*
 * Tests the services' host from outside: restarts, ports, damaged files, oversized bodies, file
 * rights, host names, documents, ranges and faults. Each test begins with services already running
 * from CloudTest. Those about starting mostly dispose Cloud, change files in the data folder and
 * call InitializeAsync again, which starts on the same folder. The others send requests and
 * compare the answers, some also with the count that Cloud.Requests keeps.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrel.LocalServices.Tests.Hosting;

public sealed class HostTests : CloudTest
{
    /// <summary>
    /// Mode 600 in octal; the folder needs the execute bit as well, since without it nobody can
    /// enter.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public async Task Ports_keys_and_accounts_survive_a_restart()
    {
        // Taken from the first start, because InitializeAsync puts a new object into Cloud.
        var settings = Cloud.Settings;
        var tokens = await SignedIn();
        await Cloud.DisposeAsync();

        await InitializeAsync();

        Assert.Equal(settings, Cloud.Settings);
        // The token was issued before the restart, so it is accepted only if both the signing keys
        // and the account were kept.
        Assert.Equal(Email, (await Pool("GetUser", new { AccessToken = tokens["AccessToken"] }))["Username"]);
    }

    [Fact]
    public async Task Drafts_that_a_kill_left_are_cleared_at_the_start_and_never_taken_for_the_files()
    {
        var settings = Cloud.Settings;
        await Cloud.DisposeAsync();
        string[] drafts = ["services.key.tmp", "http.port.tmp", "mail.pem.tmp"];
        foreach (var draft in drafts)
        {
            // Written while the services are stopped, so the next start is the one that meets
            // them. Equal settings afterwards show that this text was not read as a key or a port.
            await File.WriteAllTextAsync(Path.Join(Options.DataFolder, draft), "cut sh");
        }

        await InitializeAsync();

        Assert.Equal(settings, Cloud.Settings);
        Assert.Empty(Directory.GetFiles(Options.DataFolder, "*.tmp"));
    }

    [Fact]
    public async Task A_stopped_host_refuses_connections_and_keeps_its_ports_until_it_resumes()
    {
        Cloud.Web.Override("a.txt", "here");
        // Shows that the file is served before the stop, so the later failure is due to the stop
        // alone.
        await Get("/web/a.txt");
        int[] ports = [new Uri(Cloud.Origin).Port, int.Parse(Cloud.Settings["SMTPPort"], CultureInfo.InvariantCulture)];

        await Cloud.StopAsync();
        await Assert.ThrowsAsync<HttpRequestException>(() => Get("/web/a.txt"));
        // If the stopped host had released its ports, the system could hand them to another
        // program and the resume would fail.
        Assert.DoesNotContain(FreePortsGiven(), ports.Contains);

        await Cloud.ResumeAsync();
        // The override was set before the stop and is not set again, so stopping must keep it.
        Assert.Equal("here", (await Get("/web/a.txt")).Text);
    }

    /// <summary>
    /// The test's own services still run on this data folder, so a second start finds its ports in
    /// use. Once http.port is deleted, the first port is no longer remembered, and the clash to be
    /// named is that of smtp.port.
    /// </summary>
    [Theory]
    [InlineData("", "is taken")]
    [InlineData("http.port", "smtp.port")]
    public async Task A_taken_port_is_named(string forgotten, string expected)
    {
        if (forgotten != "")
        {
            File.Delete(Path.Join(Options.DataFolder, forgotten));
        }

        Assert.Contains(expected, (await Assert.ThrowsAsync<LocalCloudException>(() => LocalCloud.StartAsync(Options))).Message);
    }

    [Theory]
    [InlineData("services.db")]
    [InlineData("services.key")]
    [InlineData("mail.pem")]
    public async Task A_damaged_file_is_named_and_can_be_deleted(string name)
    {
        // The files are damaged only after the services have stopped using them.
        await Cloud.DisposeAsync();
        var file = Path.Join(Options.DataFolder, name);
        await File.WriteAllTextAsync(file, new string('?', 5000));

        // The message must hold the full path, as the user has to find the file to delete it. The
        // start after that shows that the failed one left nothing in the way.
        Assert.Contains(file, (await Assert.ThrowsAsync<LocalCloudException>(() => LocalCloud.StartAsync(Options))).Message);

        File.Delete(file);
        await InitializeAsync();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_beyond_the_limit_is_refused_before_it_is_read(bool isLengthStated)
    {
        // 2 << 20 is 2,097,152 characters, so the password alone makes the body that long.
        var password = new string('p', 2 << 20);
        var json = JsonSerializer.SerializeToUtf8Bytes(
            new { ClientId = Cloud.Settings["ClientID"], Username = Email, Password = password });
        HttpContent body = isLengthStated ? new ByteArrayContent(json) : new StreamContent(new MemoryStream(json));

        using var request = new HttpRequestMessage(HttpMethod.Post, Cloud.Origin)
        {
            Content = body,
            Headers = { { "X-Amz-Target", "AWSCognitoIdentityProviderService.SignUp" } },
        };
        // With this header the client sends the headers first and holds the body back, so a
        // refusal can arrive before any of it is sent.
        request.Headers.ExpectContinue = isLengthStated;

        // A stated length is refused before the body is sent; a body of unknown length is cut off while it still comes,
        // and the client may see the connection close before the answer.
        var status = await StatusOf(request);
        Assert.True(
            status == HttpStatusCode.RequestEntityTooLarge || (status is null && !isLengthStated), $"Answered {status}");
        // No attributes means no account: the refused sign-up had no effect.
        Assert.Null(Cloud.UserPool.Attributes(Email));
    }

    /// <summary>None when the connection closed before the answer came.</summary>
    private static async Task<HttpStatusCode?> StatusOf(HttpRequestMessage request)
    {
        // However slow the answer, the body waits for the server's leave.
        using var patient = new HttpClient(new SocketsHttpHandler { Expect100ContinueTimeout = TimeSpan.FromMinutes(1) });
        try
        {
            using var answer = await patient.SendAsync(request);
            return answer.StatusCode;
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    [Fact]
    public async Task The_data_folder_and_its_secrets_are_the_owners_alone()
    {
        // Elsewhere the folder's access list is inherited from the user's own.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        await Cloud.DisposeAsync();
        var folder = Options.DataFolder;
        var database = Path.Join(folder, "services.db");
        var settings = Path.Join(folder, "settings.json");
        // Saved before the rights are loosened, so that the settings file is among those that must
        // be closed again.
        Cloud.SaveSettings(settings);

        // As files kept from before the services closed them to others are.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        foreach (var file in Directory.GetFiles(folder))
        {
            File.SetUnixFileMode(file, (UnixFileMode)0b110_100_100);
        }

        await InitializeAsync();
        // Saving over a file that others can read must close it too, not only creating a new one.
        Cloud.SaveSettings(settings);

        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        // Makes sure that the loop below has a secret file to check and does not pass on an empty
        // folder.
        Assert.Contains(Path.Join(folder, "mail.pem"), Directory.GetFiles(folder));
        foreach (var file in Directory.GetFiles(folder))
        {
            // The path is given as the message, so a failure names the file.
            Assert.True(OwnerOnly == File.GetUnixFileMode(file), file);
        }

        var saved = JsonNode.Parse(await File.ReadAllTextAsync(settings))!;
        Assert.Equal(Cloud.Settings["SMTPPassword"], saved["SMTPPassword"]!.ToString());
    }

    /// <summary>
    /// Letter case does not matter. The last name begins with an allowed one, so comparing only the
    /// beginning would let it in.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", HttpStatusCode.OK)]
    [InlineData("LOCALHOST", HttpStatusCode.OK)]
    [InlineData("rebound.example", HttpStatusCode.BadRequest)]
    [InlineData("127.0.0.1.rebound.example", HttpStatusCode.BadRequest)]
    public async Task Only_this_machines_own_names_reach_the_services(string host, HttpStatusCode status)
    {
        Cloud.Web.Override("a.txt", "here");
        using var request = new HttpRequestMessage(HttpMethod.Get, Cloud.Origin + "/web/a.txt");
        // Only the header changes; the connection still goes to the real origin, and the port
        // stays right so that the name alone decides.
        request.Headers.Host = $"{host}:{new Uri(Cloud.Origin).Port}";

        var answer = await Answer.Of(Http.SendAsync(request));

        Assert.Equal((status, status == HttpStatusCode.OK), (answer.Status, answer.Text == "here"));
        // A refused request is not counted, so it was turned away before the document operation.
        Assert.Equal(status == HttpStatusCode.OK ? 1 : 0, Cloud.Requests.Count("GetDocument"));
    }

    [Fact]
    public async Task Documents_learn_the_origin_and_stay_inside_their_folder()
    {
        AddToEdition("web/config.xml", "<a>{{origin}}/x</a>");
        // Lies in the edition folder, one level above web, so only a path that climbs out could
        // reach it.
        AddToEdition("town.json", "private");

        Assert.Equal($"<a>{Cloud.Origin}/x</a>", (await Get(Cloud.Settings["MainConfig"])).Text);
        // The slash is escaped because the client would resolve a plain "../" itself and the
        // server would never see it.
        Assert.Equal(HttpStatusCode.NotFound, (await Get("/web/..%2Ftown.json")).Status);
        Assert.Null(Cloud.Web.Read("../town.json"));
    }

    /// <summary>
    /// The film is ten bytes, each equal to its position. Both ends count, so 2-4 gives three
    /// bytes; -2 means the last two; 8-99 is cut at the end; and 10- starts just past the last
    /// byte, which is refused with 416.
    /// </summary>
    [Theory]
    [InlineData("bytes=2-4", 206, "234")]
    [InlineData("bytes=7-", 206, "789")]
    [InlineData("bytes=-2", 206, "89")]
    [InlineData("bytes=8-99", 206, "89")]
    [InlineData("bytes=10-", 416, "The requested range is not satisfiable")]
    public async Task Ranges_are_served(string range, int status, string text)
    {
        AddToEdition("web/film.mp4", "0123456789");
        Http.DefaultRequestHeaders.Range = RangeHeaderValue.Parse(range);

        var answer = await Get("/web/film.mp4");

        Assert.Equal((status, text), ((int)answer.Status, answer.Text));
    }

    [Fact]
    public async Task Faults_strike_as_they_are_set()
    {
        AddToEdition("web/a.txt", "first");
        AddToEdition("web/b.txt", "second");

        // The request for a.txt does not match the path and so leaves the single strike for b.txt,
        // whose second request succeeds.
        Cloud.Faults.Set("Web", new Fault(FaultKind.Fail) { Times = 1, PathContains = "b.txt" });
        Assert.Equal("first", (await Get("/web/a.txt")).Text);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Get("/web/b.txt")).Status);
        Assert.Equal("second", (await Get("/web/b.txt")).Text);

        Cloud.Faults.Set("GetDocument", FaultKind.Garbage);
        Assert.NotEqual("first", (await Get("/web/a.txt")).Text);

        Cloud.Faults.Set("GetDocument", FaultKind.Break);
        // Returns once the headers are in, so the break shows up while the body is read and not in
        // this call.
        using var broken = await Http.GetAsync(Cloud.Origin + "/web/a.txt", HttpCompletionOption.ResponseHeadersRead);
        await Assert.ThrowsAsync<HttpRequestException>(broken.Content.ReadAsStringAsync);

        Cloud.Faults.Set("GetDocument", FaultKind.Hang);
        var hanging = Get("/web/a.txt");
        // Only the waiting is given up. The request stays open, and clearing the faults lets the
        // same task finish with the real text.
        await Assert.ThrowsAsync<TimeoutException>(() => hanging.WaitAsync(TimeSpan.FromMilliseconds(100)));
        Cloud.Faults.Clear();
        Assert.Equal("first", (await hanging).Text);

        // One request for a.txt, two for b.txt, then one each for garbage, break and hang: those
        // that a fault struck count too.
        Assert.Equal(6, Cloud.Requests.Count("GetDocument"));
        // A misspelt operation throws, since a fault that never strikes would let a test pass for
        // nothing.
        Assert.Throws<ArgumentException>(() => Cloud.Faults.Set("GetDokument", FaultKind.Fail));
    }

    /// <summary>
    /// The ports that the system gives to sockets which ask for any free one, asked one after the other. So many asks give
    /// each port of the usual range a few times, so a port that is not held is all but sure to be among them.
    /// </summary>
    private static IEnumerable<int> FreePortsGiven()
    {
        const int Asks = 100_000;
        var given = new HashSet<int>();
        for (var ask = 0; ask < Asks; ask++)
        {
            // Closed at the end of each round, so its port is free again and the loop does not use
            // up the range itself.
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            // Port 0 asks the system to choose a free one.
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            given.Add(((IPEndPoint)socket.LocalEndPoint!).Port);
        }

        return given;
    }
}
