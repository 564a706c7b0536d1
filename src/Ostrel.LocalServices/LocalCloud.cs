/*
 * Wires the services together and runs them behind one HTTP and one SMTP port. The constructor
 * builds the services and lets them map their operations into the shared routes; StartAsync then
 * prepares the data folder, opens the database and opens the ports through ResumeAsync. StopAsync
 * closes the ports but leaves the database open, and reserves the port numbers until ResumeAsync
 * or DisposeAsync releases them. The fields for the hosts and the reservation are null whenever
 * there is nothing to close.
 */
using System.Text.Json;
using Ostrel.LocalServices.Files;
using Ostrel.LocalServices.Functions;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Identities;
using Ostrel.LocalServices.Mail;
using Ostrel.LocalServices.Providers;
using Ostrel.LocalServices.Ticketing;
using Ostrel.LocalServices.Town;
using Ostrel.LocalServices.UserData;
using Ostrel.LocalServices.Users;
using Ostrel.LocalServices.Web;

namespace Ostrel.LocalServices;

/// <summary>Everything that the app talks to, served on loopback, with the handles that tests and tools need.</summary>
public sealed class LocalCloud : IAsyncDisposable
{
    private readonly LocalCloudOptions _options;
    private readonly Routes _routes = new();
    private readonly ServiceContext _context;
    /// <summary>
    /// Lazy because the constructor runs before the data folder is created, and the certificate's
    /// file is read from or written to that folder. Opening SMTP and building the settings share
    /// the one instance.
    /// </summary>
    private readonly Lazy<MailCertificate> _certificate;
    private readonly TownServices _town;
    private HttpHost? _http;
    private SmtpHost? _smtp;
    private HeldPorts? _held;

    private LocalCloud(LocalCloudOptions options)
    {
        _options = options;
        // The lambda looks at the routes when it is called, so names that are mapped further down
        // count too. Mail over SMTP has no route, so its operation is accepted separately.
        _context = new ServiceContext(options, new Faults(name => name == MailDrop.Operation || _routes.Knows(name)));
        _certificate = new Lazy<MailCertificate>(() => new MailCertificate(Path.Join(options.DataFolder, "mail.pem")));

        var identities = new IdentityRegistry(_context.Database, _context.Secrets);
        _town = new TownServices(_context);
        Web = new WebHost(_context);
        UserPool = new UserPool(_context, identities);
        UserTable = new UserTable(_context);
        Storage = new FileStorage(_context);
        Ticketing = new TicketingPlatform(_context);

        var providers = new SignInProviders(_context);
        var identityPool = new IdentityPool(_context, identities, UserPool, providers);
        var phones = new PhoneSignIn(_context, Ticketing);
        var orders = new Orders(_context, Ticketing);
        var paymentPage = new PaymentPage(_context, orders);

        ILocalService[] services =
        [
            _town,
            Web,
            new UserPoolApi(_context, UserPool, [providers, phones]),
            identityPool,
            UserTable,
            Storage,
            new CloudFunctions(_context, UserPool, identityPool, providers, phones),
            new MailApi(_context),
            providers,
            phones,
            new TicketingApi(Ticketing, phones, orders, paymentPage),
            paymentPage,
        ];
        // The order of mapping is the order of matching: where two patterns cover a path, the
        // service listed first gets the request.
        foreach (var service in services)
        {
            service.Map(_routes);
        }
    }

    public string Origin => _context.Origin;

    /// <summary>The settings that point the app at these services.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; private set; } = new Dictionary<string, string>();

    public Inbox Inbox => _context.Inbox;

    public Faults Faults => _context.Faults;

    public RequestLog Requests => _context.Requests;

    public WebHost Web { get; }

    public UserPool UserPool { get; }

    public UserTable UserTable { get; }

    public FileStorage Storage { get; }

    public TicketingPlatform Ticketing { get; }

    /// <summary>For tests that look at the state or tokens behind the wire.</summary>
    internal ServiceContext Context => _context;

    /// <exception cref="LocalCloudException">A port is taken, or the data folder is unusable.</exception>
    public static Task<LocalCloud> StartAsync(LocalCloudOptions options) => Task.Run(async () =>
    {
        var cloud = new LocalCloud(options);
        try
        {
            PrivateFiles.CreateFolder(options.DataFolder);
            PrivateFiles.ClearDrafts(options.DataFolder);
            // The folder has to exist by now, as the database and the port files live in it. If
            // one of the two tasks fails, WhenAll still waits for the other, so the clean-up below
            // does not run while a port is being opened.
            await Task.WhenAll(Task.Run(cloud._context.Database.Open), cloud.ResumeAsync());
            return cloud;
        }
        catch (Exception error)
        {
            // Whatever did open is closed before the error goes on to the caller.
            await cloud.DisposeAsync();
            if (error is IOException or UnauthorizedAccessException)
            {
                throw new LocalCloudException($"Cannot write to {options.DataFolder}: choose another data folder.", error);
            }

            throw;
        }
    });

    /// <summary>Writes <see cref="Settings"/> to a file that only its owner may read, for an app started apart.</summary>
    public void SaveSettings(string file) => PrivateFiles.Write(file, JsonSerializer.Serialize(Settings));

    /// <summary>The text attributes of an account's item in the user table; none while it has no item.</summary>
    public IReadOnlyDictionary<string, string>? ItemOf(string userName) =>
        UserPool.Find(userName) is { } account ? UserTable.Find(account.IdentityId) : null;

    public void SetItemValue(string userName, string name, string value) =>
        UserTable.Set(UserPool.Get(userName).IdentityId, name, value);

    /// <summary>
    /// Closes the ports and keeps the state, so that the app finds itself without a network. The ports stay reserved, so
    /// that <see cref="ResumeAsync"/> finds them free.
    /// </summary>
    public Task StopAsync() => Task.Run(async () =>
    {
        // Read before CloseAsync, which empties both fields. A host that is not running yields
        // null, which OfType drops.
        int[] ports = [.. new[] { _http?.Port, _smtp?.Port }.OfType<int>()];
        await CloseAsync();
        // A second stop in a row finds no hosts and so no ports; the reservation from the first
        // one is kept.
        _held ??= HeldPorts.Hold(ports, _context.Log);
    });

    /// <summary>Opens the same ports again.</summary>
    public Task ResumeAsync() => Task.Run(async () =>
    {
        // The reservation has to go first, since it occupies the very ports that are opened next.
        Interlocked.Exchange(ref _held, null)?.Dispose();
        await Task.WhenAll(Task.Run(OpenHttpAsync), Task.Run(OpenSmtpAsync));
        // Has to wait for both hosts: the SMTP port is read here, and the context's Origin is set
        // only once HTTP is open.
        Settings = _town.AddSettings(
            AppSettings.For(_context, _options.Configuration, _smtp!.Port, _certificate.Value.Fingerprint));
    });

    public async ValueTask DisposeAsync()
    {
        await Task.Run(CloseAsync).ConfigureAwait(false);
        Interlocked.Exchange(ref _held, null)?.Dispose();
        // Comes last, after the hosts whose requests use the database have stopped.
        _context.Database.Dispose();
    }

    /// <summary>
    /// Each host is taken out of its field before it is stopped, so a repeated or parallel call
    /// finds null and has nothing to do, instead of stopping the same host twice.
    /// </summary>
    private Task CloseAsync() => Task.WhenAll(
        Interlocked.Exchange(ref _http, null)?.StopAsync() ?? Task.CompletedTask,
        Interlocked.Exchange(ref _smtp, null)?.StopAsync() ?? Task.CompletedTask);

    private async Task OpenHttpAsync()
    {
        var port = new RememberedPort(Path.Join(_options.DataFolder, "http.port"));
        // A host that already runs is left alone, so resuming without a stop before it opens
        // nothing new.
        _http ??= await port.OpenAsync(_options.Port, number => HttpHost.StartAsync(number, new Dispatcher(_routes, _context)));
        // With port 0 in the options the real number is known only after opening; keeping it lets
        // a later start use the same address.
        port.Keep(_http.Port);
        _context.Origin = $"http://127.0.0.1:{_http.Port}";
    }

    private async Task OpenSmtpAsync()
    {
        var certificate = _certificate.Value;
        var signIn = new MailSignIn(_context, _context.Secrets.MailAccount);
        var port = new RememberedPort(Path.Join(_options.DataFolder, "smtp.port"));
        // The options have no SMTP port, so 0 is passed here: the number remembered in the data
        // folder, or any free one.
        _smtp ??= await port.OpenAsync(
            0, number => SmtpHost.StartAsync(number, signIn, certificate, new MailDrop(_context), _options.Limits));
        port.Keep(_smtp.Port);
    }
}
