using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>Shorthand for building trees of 3D objects.</summary>
public static class Solid
{
    /// <summary>An object that shows a mesh; without a material, in the mesh's own colours.</summary>
    public static SceneObject Of(string name, Mesh mesh, MeshMaterial? material = null) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? new MeshMaterial() });

    public static SceneObject At(this SceneObject item, float x, float y, float z)
    {
        item.Transform.LocalPosition = new Vector3(x, y, z);
        return item;
    }

    public static SceneObject Turned(this SceneObject item, float pitch, float yaw, float roll)
    {
        item.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return item;
    }

    public static SceneObject Scaled(this SceneObject item, float factor) => item.Scaled(factor, factor, factor);

    public static SceneObject Scaled(this SceneObject item, float x, float y, float z)
    {
        item.Transform.LocalScale = new Vector3(x, y, z);
        return item;
    }

    /// <summary>Adds a box collider around the meshes of the object and all below it.</summary>
    public static SceneObject WithBoxCollider(this SceneObject item, float margin = 0)
    {
        var toLocal = Geometry.Inverse(item.Transform.WorldMatrix);
        var bounds = Bounds.Around(item.AllInChildren<MeshRenderer>(includeInactive: true)
            .SelectMany(part => part.Mesh?.Bounds.Corners(part.Transform.WorldMatrix * toLocal) ?? []));
        return item.With(new BoxCollider { Center = bounds.Center, Size = bounds.Size + new Vector3(2 * margin) });
    }
}
