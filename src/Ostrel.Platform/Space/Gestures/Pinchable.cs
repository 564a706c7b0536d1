using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>While it is switched on, a pinch anywhere on the camera view scales the object. The wheel pinches.</summary>
public sealed class Pinchable : Component;
