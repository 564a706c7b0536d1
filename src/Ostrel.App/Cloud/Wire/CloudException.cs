namespace Ostrel.App.Cloud;

/// <summary>A failed cloud request: the service's own message and, when it named one, the kind of error.</summary>
public sealed class CloudException(string message, string kind = "", Exception? cause = null) : Exception(message, cause)
{
    public const string NetworkUnavailable = "Network Unavailable";
    public const string InvalidPassword = "InvalidPasswordException";
    public const string LimitExceeded = "LimitExceededException";
    public const string NotAuthorized = "NotAuthorizedException";
    public const string UserNotFound = "UserNotFoundException";

    public string Kind { get; } = kind;
}
