using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ar;

/// <summary>
/// A found picture. Its object stands at the picture's centre, with y out of the picture and z towards its top.
/// </summary>
public sealed class TrackedImage : Component
{
    /// <summary>The name under which it was added to the library.</summary>
    public string ImageName { get; internal set; } = "";

    /// <summary>In metres.</summary>
    public Vector2 Size { get; internal set; }
}
