namespace Ostrel.Platform.Space;

/// <summary>The ground lies behind every solid and takes the shadows; the sky lies behind both.</summary>
internal enum Layer { Solid, Ground, Sky }
