namespace Ostrel.Platform.Scenes;

/// <summary>A stored listener: a method, and the argument to call it with if it takes a fixed one.</summary>
public sealed record Binding(Delegate Call, object? Argument = null);
