namespace Ostrel.Platform.Space;

/// <summary>
/// The world that a camera films. It is seen behind the scene's objects, and lends them its sun and its ground.
/// </summary>
internal interface IBackdrop
{
    /// <summary>Where the camera stands in the world's own space, and where it looks.</summary>
    Viewpoint Lens { get; }

    /// <summary>Grows with every change of what stands in the world.</summary>
    int Version { get; }

    /// <summary>In the scene's space.</summary>
    Daylight Daylight { get; }

    DrawList Film(Viewpoint lens);
}
