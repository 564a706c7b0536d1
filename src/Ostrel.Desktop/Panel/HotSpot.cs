using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>A part of the panel that reacts to the mouse. A click comes with its offset from the area's centre.</summary>
public sealed record HotSpot(SKRect Area, Action<SKPoint> Click, Action<float>? Wheel = null);
