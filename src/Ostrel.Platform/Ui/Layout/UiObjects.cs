/*
 * Reaches the UiRect of a scene object or component, and throws InvalidOperationException when the
 * transform is of another kind.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

public static class UiObjects
{
    extension(SceneObject item)
    {
        public UiRect Rect =>
            item.Transform as UiRect ?? throw new InvalidOperationException($"\"{item}\" is no interface object.");
    }

    extension(Component component)
    {
        public UiRect Rect => component.Owner.Rect;
    }
}
