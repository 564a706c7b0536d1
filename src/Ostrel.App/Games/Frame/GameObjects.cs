using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

internal static class GameObjects
{
    public static void FaceCamera(this Transform item)
    {
        if (Camera.Main is { } camera)
            item.LookAt(camera.Transform.Position);
    }

    public static void SetBaseMap(this MeshRenderer surface, Texture? picture) =>
        surface.Material.SetTexture("_BaseMap", picture);

    /// <summary>The object of that name at any depth, whether it is switched on or not.</summary>
    public static SceneObject Descendant(this SceneObject root, string name) =>
        root.Subtree().FirstOrDefault(item => item.Name == name)
        ?? throw new InvalidOperationException($"\"{root}\" has no \"{name}\".");
}
