/*
 * Turns its object by a fixed step each frame. OnStart settles the axes from worldPivote, and
 * OnFrame applies the step about them.
 */
using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>A pivot that its children orbit. The directions are degrees a frame, not a second.</summary>
[Archivable]
public sealed class Rotator : Component
{
    public float xForceDirection { get; set; }

    public float yForceDirection { get; set; }

    public float zForceDirection { get; set; }

    public float speedMultiplier { get; set; } = 1;

    public bool worldPivote { get; set; }

    public PivotAxes spacePivot { get; private set; } = PivotAxes.Own;

    protected override void OnStart()
    {
        // Read once at the start, so changing worldPivote later has no effect.
        if (worldPivote)
            spacePivot = PivotAxes.World;
    }

    protected override void OnFrame()
    {
        var turn = Rotations.Euler(
            xForceDirection * speedMultiplier, yForceDirection * speedMultiplier, zForceDirection * speedMultiplier);
        // The side of the product picks the axes: a turn on the left acts about the world's, on
        // the right about the object's own. Normalizing keeps rounding errors from building up
        // over many frames.
        Transform.Rotation =
            Quaternion.Normalize(spacePivot == PivotAxes.World ? turn * Transform.Rotation : Transform.Rotation * turn);
    }
}
