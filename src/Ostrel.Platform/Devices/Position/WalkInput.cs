namespace Ostrel.Platform.Devices;

/// <summary>What the held keys ask for. Each axis runs from -1 to 1.</summary>
public readonly record struct WalkInput(float Forward = 0, float Right = 0, float Turn = 0, float Tilt = 0, bool Run = false);
