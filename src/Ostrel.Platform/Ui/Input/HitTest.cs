/*
 * Searches the collected list from its end, where the topmost objects are, and returns the first
 * that accepts the pointer at that point.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>Finds what the pointer is over.</summary>
public static class HitTest
{
    /// <summary>The topmost interface object that stops the pointer at a screen point.</summary>
    public static SceneObject? At(Vector2 point) => Find(point)?.Object;

    internal static Placed? Find(Vector2 point)
    {
        var items = UiFrame.Collect();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var placed = items[i];
            if (placed.TakesPointer && StopsPointer(placed.Object) && placed.Contains(point)
                && !IsInHole(placed.Object.Parent, point))
                return placed;
        }
        return null;
    }

    private static bool StopsPointer(SceneObject item) =>
        item.Components.Any(component => component.Enabled && component is IPointerHandler or Graphic { TakesPointer: true });

    /// <summary>
    /// An enabled inverted mask lets the pointer through its children within its rectangle. The
    /// search starts at the parent, so the mask's own object can still be hit.
    /// </summary>
    private static bool IsInHole(SceneObject? item, Vector2 point) => item is not null
        && ((item.Get<Mask>() is { Enabled: true, Inverted: true } && item.Rect.ScreenArea.Contains(point))
            || IsInHole(item.Parent, point));
}
