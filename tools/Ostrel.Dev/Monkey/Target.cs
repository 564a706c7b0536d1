namespace Ostrel.Dev;

/// <summary>A control and a point where a tap reaches it.</summary>
public sealed record Target(string Name, int X, int Y);
