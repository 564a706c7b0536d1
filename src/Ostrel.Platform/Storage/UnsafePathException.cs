namespace Ostrel.Platform.Storage;

/// <summary>A path would have led out of its folder.</summary>
public sealed class UnsafePathException(string path) : IOException($"The path \"{path}\" leads out of its folder.");
