namespace Ostrel.Platform.Scenes;

/// <summary>Marks a public member that is derived, run-time state or has side effects: copies and archives skip it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
