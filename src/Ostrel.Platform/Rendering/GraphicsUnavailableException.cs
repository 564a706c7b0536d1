namespace Ostrel.Platform.Rendering;

/// <summary>There is no display or no OpenGL. The message says what to install or set.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message);
