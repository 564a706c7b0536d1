namespace Ostrel.Platform.Scenes;

/// <summary>An object or one of its components, so that a layout can describe either in the same words.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }
}
