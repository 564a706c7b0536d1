namespace Ostrel.Platform.Net;

public enum HttpOutcome
{
    Success,

    /// <summary>No whole answer came: a bad address, no network, a refusal, a time-out or a broken body.</summary>
    ConnectionError,

    /// <summary>The server answered with a failing status. A missing local file counts as 404.</summary>
    StatusError,
}
