using Ostrel.LocalServices.Web;

namespace Ostrel.LocalServices;

/// <summary>Everything that the app talks to, served on loopback, with the handles that tests and tools need.</summary>
public sealed class LocalCloud : IAsyncDisposable
{
    private readonly LocalCloudOptions _options;
    private readonly Routes _routes = new();
    private readonly ServiceContext _context;
    private HttpHost? _http;

    private LocalCloud(LocalCloudOptions options)
    {
        _options = options;
        _context = new ServiceContext(options, new Faults(_routes.Knows));
        Web = new WebHost(_context);

        ILocalService[] services =
        [
            Web,
        ];
        foreach (var service in services)
        {
            service.Map(_routes);
        }
    }

    public string Origin => _context.Origin;

    /// <summary>The settings that point the app at these services.</summary>
    public IReadOnlyDictionary<string, string> Settings => AppSettings.For(Origin, _options.Configuration);

    public Inbox Inbox => _context.Inbox;

    public Faults Faults => _context.Faults;

    public RequestLog Requests => _context.Requests;

    public WebHost Web { get; }

    /// <exception cref="LocalCloudException">A port is taken, or the data folder is unusable.</exception>
    public static Task<LocalCloud> StartAsync(LocalCloudOptions options) => Task.Run(async () =>
    {
        PrivateFiles.CreateFolder(options.DataFolder);
        var cloud = new LocalCloud(options);
        await cloud.ResumeAsync();
        return cloud;
    });

    /// <summary>Closes the ports and keeps the state, so that the app finds itself without a network.</summary>
    public Task StopAsync() => Task.Run(async () =>
    {
        if (Interlocked.Exchange(ref _http, null) is { } http)
        {
            await http.DisposeAsync();
        }
    });

    /// <summary>Opens the same ports again.</summary>
    public Task ResumeAsync() => Task.Run(async () =>
    {
        var port = new RememberedPort(Path.Join(_options.DataFolder, "http.port"));
        _http ??= await port.OpenAsync(_options.Port, number => HttpHost.StartAsync(number, new Dispatcher(_routes, _context)));
        port.Keep(_http.Port);
        _context.Origin = $"http://127.0.0.1:{_http.Port}";
    });

    public async ValueTask DisposeAsync() => await StopAsync().ConfigureAwait(false);
}
