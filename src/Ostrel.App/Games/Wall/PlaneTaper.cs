using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>On every detected plane: the first one that grows large enough gets the wall at its centre.</summary>
public sealed class PlaneTaper : Component
{
    private const float LeastArea = 5;

    private static readonly Color Tint = new(0, 1, 1, 0.33f);

    /// <summary>This visit has its wall.</summary>
    public static bool isCreate { get; set; }

    public SceneObject wall { get; set; } = null!;

    /// <summary>The wall that this plane got.</summary>
    public SceneObject? actualWall { get; private set; }

    protected override void OnFrame()
    {
        Require<MeshRenderer>().Color = Tint;
        var plane = Require<ArPlane>();
        if (isCreate || plane.Size.X * plane.Size.Y <= LeastArea)
            return;
        isCreate = true;
        if (Stage.FindByTag(WallCOntroller.WallTag) is null)
            actualWall = wall.Copy(plane.Center, Transform.Rotation);
    }
}
