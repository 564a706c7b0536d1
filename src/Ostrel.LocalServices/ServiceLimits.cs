namespace Ostrel.LocalServices;

/// <summary>What the services refuse beyond, each at the value of the cloud service that it stands for.</summary>
public sealed record ServiceLimits
{
    /// <summary>The largest mail that the mail server takes, as its SIZE extension advertises it.</summary>
    public int MailBytes { get; init; } = 10 * 1024 * 1024;

    /// <summary>Wrong passwords for a mail user name within <see cref="MailSignInWindow"/>, over all connections.</summary>
    public int MailSignInTries { get; init; } = 5;

    public TimeSpan MailSignInWindow { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>The longest that a pre-signed address of the file storage may stay valid.</summary>
    public TimeSpan PresignedLifetime { get; init; } = TimeSpan.FromDays(7);

    /// <summary>The lines of one order on the ticketing platform; the app adds a line for each ticket.</summary>
    public int OrderLines { get; init; } = 100;
}
