/*
 * Creates one instance of each shared helper from the options, so that the services work on the
 * same database, keys, clock and inbox. The order in the constructor matters: a helper that takes
 * another as its argument is made after it.
 */
using Ostrel.LocalServices.Security;
using Ostrel.LocalServices.State;

namespace Ostrel.LocalServices.Hosting;

/// <summary>What the services share.</summary>
internal sealed class ServiceContext
{
    private readonly LocalCloudOptions _options;

    public ServiceContext(LocalCloudOptions options, Faults faults)
    {
        _options = options;
        Faults = faults;
        Inbox = new Inbox(options.Time);
        Database = new Database(Path.Join(DataFolder, "services.db"));
        Secrets = new Secrets(Path.Join(DataFolder, "services.key"));
        Tokens = new Tokens(Secrets, options.Time);
        // The context is passed on while still half built: Credentials and Signatures are null at
        // this moment, so the constructor of OneTimeCodes must not read them.
        Codes = new OneTimeCodes(this);
        Credentials = new TemporaryCredentials(Secrets, options.Time);
        Signatures = new RequestSignatures(Credentials, options.Limits);
    }

    public string DataFolder => _options.DataFolder;

    public string EditionFolder => _options.EditionFolder;

    public ServiceLimits Limits => _options.Limits;

    public DateTimeOffset Now => _options.Time.GetUtcNow();

    public Action<string> Log => _options.Log;

    /// <summary>Such as "http://127.0.0.1:5000"; known once the port is open.</summary>
    public string Origin { get; set; } = "";

    public Faults Faults { get; }

    public RequestLog Requests { get; } = new();

    public Inbox Inbox { get; }

    public Database Database { get; }

    public Secrets Secrets { get; }

    public Tokens Tokens { get; }

    public OneTimeCodes Codes { get; }

    public TemporaryCredentials Credentials { get; }

    public RequestSignatures Signatures { get; }
}
