namespace Ostrel.App.Core;

/// <summary>How far a device model's screen frame is moved in from the top and from the bottom.</summary>
public sealed record ScreenItem(int top, int bottom);
