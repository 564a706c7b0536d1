namespace Ostrel.LocalServices;

/// <summary>The services cannot start. The message is one line that says what to change.</summary>
public sealed class LocalCloudException(string message, Exception? cause = null) : Exception(message, cause);
