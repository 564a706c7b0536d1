namespace Ostrel.Platform.Space;

/// <summary>
/// The world that a camera films. It is seen behind the scene's objects, and lends them its sun and its ground.
/// </summary>
internal interface IBackdrop
{
    /// <summary>Equal for as long as the picture stays the same.</summary>
    object State { get; }

    /// <summary>In the scene's space.</summary>
    Daylight Daylight { get; }

    DrawList Film();
}
