using Ostrel.Platform.Space;

namespace Ostrel.Content;

/// <summary>An invention: the three things that make it, and its model.</summary>
public sealed record Invention(string[] Recipe, MeshBuilder Model);
