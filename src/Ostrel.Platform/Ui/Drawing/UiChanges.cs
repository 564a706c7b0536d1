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

    private readonly Dictionary<SceneObject, Drawn> drawn = [];

    /// <summary>The boxes that the last comparison found changed, round where each part was and where it is.</summary>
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
            var now = DrawnOf(items, part);
            isKnown &= drawn.TryGetValue(part, out var before);
            changed = Redraw.Union(changed, Redraw.Union(before.Whole, now.Whole));
            AddChanges(before, now);
            drawn[part] = now;
        }

        return isKnown ? changed : null;
    }

    /// <summary>
    /// Where an opaque colour of the part's own lay both before and now, its pixels stay as they were, but for what is drawn
    /// on it: a card that turns, grows or shrinks about its middle changes only the bands round its edges and what it
    /// holds. A change of its colour or corners asks for the whole frame, so the colour itself is the same.
    /// </summary>
    private void AddChanges(in Drawn before, in Drawn now)
    {
        var whole = Redraw.Union(before.Whole, now.Whole);
        var still = before.Still.Intersect(now.Still);
        if (still.IsEmpty)
        {
            Changed.Add(whole);
            return;
        }

        ReadOnlySpan<Area> bands =
        [
            new(whole.Min, new Vector2(still.Min.X, whole.Max.Y)),
            new(new Vector2(still.Max.X, whole.Min.Y), whole.Max),
            new(new Vector2(still.Min.X, whole.Min.Y), new Vector2(still.Max.X, still.Min.Y)),
            new(new Vector2(still.Min.X, still.Max.Y), new Vector2(still.Max.X, whole.Max.Y)),
            Redraw.Union(before.Held, now.Held),
        ];
        foreach (var band in bands)
        {
            if (!band.IsEmpty)
                Changed.Add(band);
        }
    }

    private static Drawn DrawnOf(IReadOnlyList<Placed> items, SceneObject part)
    {
        var (whole, still, held) = (default(Area), default(Area), default(Area));
        for (var i = 0; i < items.Count; i++)
        {
            if (IsWithin(items[i].Object, part))
            {
                var shadow = items[i].Object.Get<Picture>() is { Enabled: true } picture ? 2 * picture.Shadow : 0;
                var area = items[i].Visible.Inflate(Margin + shadow);
                whole = Redraw.Union(whole, area);
                if (items[i].Object != part)
                    held = Redraw.Union(held, area);
                else if (items[i].Object.Get<Picture>() is { BottomColor: null })
                    still = items[i].Interior.Inflate(-Margin);
            }
        }

        return new Drawn(whole, still, held);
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

    /// <param name="Whole">All that the part drew, with its smoothed edges and shadows.</param>
    /// <param name="Still">Where the part itself is an opaque colour of one shade, clear of its edges.</param>
    /// <param name="Held">What its children drew.</param>
    private readonly record struct Drawn(Area Whole, Area Still, Area Held);
}
