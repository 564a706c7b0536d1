namespace Ostrel.Desktop;

/// <summary>The program cannot start. The message is one line that names what to change.</summary>
public sealed class LaunchException(string message) : Exception(message);
