namespace Ostrel.Platform.Media;

/// <summary>A video could not be read or written; the message says why.</summary>
internal sealed class MediaException(string message) : Exception(message);
