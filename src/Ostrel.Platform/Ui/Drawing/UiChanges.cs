using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>
/// Where the interface objects that asked to be drawn again were drawn in the window's last frame, so that the next frame
/// redraws both where they were and where they are, and nothing else.
/// </summary>
internal sealed class UiChanges
{
    /// <summary>Screen units round each object for smoothed edges and a caret at the end of a line.</summary>
    private const float Margin = 8;

    private readonly Dictionary<SceneObject, Area> drawn = [];

    /// <summary>The boxes that the last comparison found changed, one for each part, round where it was and where it is.</summary>
    public List<Area> Changed { get; } = [];

    /// <summary>
    /// Remembers where the parts are drawn now, and returns the part of the screen that they changed; null where that is
    /// not known, as for a part not drawn in a frame since the last whole one.
    /// </summary>
    public Area? Compare(IReadOnlyList<Placed> items, IReadOnlyCollection<SceneObject> parts, bool isWhole)
    {
        if (isWhole)
            drawn.Clear();
        var changed = default(Area);
        var isKnown = !isWhole;
        Changed.Clear();
        foreach (var part in parts)
        {
            var now = AreaOf(items, part);
            isKnown &= drawn.TryGetValue(part, out var before);
            Changed.Add(Redraw.Union(before, now));
            changed = Redraw.Union(changed, Changed[^1]);
            drawn[part] = now;
        }

        return isKnown ? changed : null;
    }

    private static Area AreaOf(IReadOnlyList<Placed> items, SceneObject part)
    {
        var area = default(Area);
        for (var i = 0; i < items.Count; i++)
        {
            if (IsWithin(items[i].Object, part))
            {
                var shadow = items[i].Object.Get<Picture>() is { Enabled: true } picture ? 2 * picture.Shadow : 0;
                area = Redraw.Union(area, items[i].Visible.Inflate(Margin + shadow));
            }
        }

        return area;
    }

    private static bool IsWithin(SceneObject? item, SceneObject part)
    {
        for (; item is not null; item = item.Parent)
        {
            if (item == part)
                return true;
        }

        return false;
    }
}
