using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ar;

/// <summary>Keeps its object at a height above the ground.</summary>
public sealed class GroundFollower : Component
{
    public float Height { get; set; }

    protected override void OnLateFrame()
    {
        if (ArSession.Current is { } session)
        {
            Transform.Position = Transform.Position with { Y = session.GroundHeight + Height };
        }
    }
}
