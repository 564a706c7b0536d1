using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>Holds its object at a distance from the origin, in the direction that three angles give.</summary>
[Archivable]
public sealed class Ballcontroller : Component
{
    public float rx, ry, rz;
    public float px, py, pz;

    protected override void OnFrame() => Transform.Position = px * Vector3.Transform(Vector3.UnitZ, Rotations.Euler(rx, ry, rz));
}
