namespace Ostrel.App.Core;

/// <summary>Content that moves with the camera.</summary>
public sealed class PinnedLocationProperty : BaseLocationProperty;
