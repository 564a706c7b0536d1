using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>Where a ray met a collider. Only a mesh collider gives a texture coordinate.</summary>
public sealed record RayHit(Collider Collider, Vector3 Point, float Distance, Vector2 Uv)
{
    public SceneObject Object => Collider.Owner;
}
