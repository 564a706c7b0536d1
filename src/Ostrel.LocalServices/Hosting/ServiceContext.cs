namespace Ostrel.LocalServices.Hosting;

/// <summary>What the services share.</summary>
internal sealed class ServiceContext(LocalCloudOptions options, Faults faults)
{
    public string DataFolder => options.DataFolder;

    public string EditionFolder => options.EditionFolder;

    public DateTimeOffset Now => options.Time.GetUtcNow();

    public Action<string> Log => options.Log;

    /// <summary>Such as "http://127.0.0.1:5000"; known once the port is open.</summary>
    public string Origin { get; set; } = "";

    public Faults Faults => faults;

    public RequestLog Requests { get; } = new();

    public Inbox Inbox { get; } = new(options.Time);
}
