using System.Collections;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Rendering;

/// <summary>
/// The pixels of a part of the frame that an opaque interface object hides: what the 3D view and the interface objects
/// beneath it would draw there is covered by its colour, so it is drawn only round them, as round a card that turns over a
/// view of floating things.
/// </summary>
internal static class Beneath
{
    /// <summary>A hidden part smaller than this share of the part drawn is not worth drawing round.</summary>
    private const float LeastShare = 0.2f;

    /// <summary>The object that hides most of <paramref name="clip"/>, its place in the list, and the pixels that it hides.</summary>
    public static (int Index, SKRectI Hidden)? Find(IReadOnlyList<Placed> items, SKRectI clip, SKRectI area)
    {
        var (best, bestPixels, most) = (-1, SKRectI.Empty, LeastShare * clip.Width * clip.Height);
        for (var i = 0; i < items.Count; i++)
        {
            var interior = items[i].Interior;
            if (interior.IsEmpty)
                continue;
            var hidden = SKRectI.Intersect(Inside(interior, area), clip);
            if (!hidden.IsEmpty && (float)hidden.Width * hidden.Height > most && CanPart(items, i))
                (best, bestPixels, most) = (i, hidden, (float)hidden.Width * hidden.Height);
        }

        return best < 0 ? null : (best, bestPixels);
    }

    /// <summary>The pieces of <paramref name="clip"/> round <paramref name="hidden"/>, which lies within it: above, below, left and right.</summary>
    public static IEnumerable<SKRectI> Around(SKRectI clip, SKRectI hidden)
    {
        ReadOnlySpan<SKRectI> pieces =
        [
            new(clip.Left, clip.Top, clip.Right, hidden.Top),
            new(clip.Left, hidden.Bottom, clip.Right, clip.Bottom),
            new(clip.Left, hidden.Top, hidden.Left, hidden.Bottom),
            new(hidden.Right, hidden.Top, clip.Right, hidden.Bottom),
        ];
        List<SKRectI> around = [];
        foreach (var piece in pieces)
        {
            if (!piece.IsEmpty)
                around.Add(piece);
        }

        return around;
    }

    /// <summary>The part of the screen that these pixels of <paramref name="area"/> show.</summary>
    public static Area PartOf(SKRectI pixels, SKRectI area)
    {
        var scale = Viewport.Size / new Vector2(area.Width, area.Height);
        return new Area(
            new Vector2((pixels.Left - area.Left) * scale.X, Viewport.Height - ((pixels.Bottom - area.Top) * scale.Y)),
            new Vector2((pixels.Right - area.Left) * scale.X, Viewport.Height - ((pixels.Top - area.Top) * scale.Y)));
    }

    /// <summary>
    /// The pixels wholly within a part of the screen, a pixel further in all round, so that its smoothed edges are left out.
    /// </summary>
    private static SKRectI Inside(Area part, SKRectI area)
    {
        var scale = new Vector2(area.Width, area.Height) / Viewport.Size;
        return new SKRectI(
            area.Left + (int)MathF.Ceiling(part.Min.X * scale.X) + 1,
            area.Top + (int)MathF.Ceiling((Viewport.Height - part.Max.Y) * scale.Y) + 1,
            area.Left + (int)MathF.Floor(part.Max.X * scale.X) - 1,
            area.Top + (int)MathF.Floor((Viewport.Height - part.Min.Y) * scale.Y) - 1);
    }

    /// <summary>
    /// Whether the list may be drawn in two runs that part before this item: not within a mask, whose clip the first run
    /// would hold, nor within or after a group drawn from its picture.
    /// </summary>
    private static bool CanPart(IReadOnlyList<Placed> items, int index)
    {
        if (items[index].MaskDepth > 0)
            return false;
        for (var i = 0; i <= index; i++)
        {
            if (items[i].Object.Get<CachedLook>() is { Enabled: true })
                return false;
        }

        return true;
    }

    /// <summary>A run of a list, without a copy.</summary>
    public sealed class Run(IReadOnlyList<Placed> items, int start, int count) : IReadOnlyList<Placed>
    {
        public Placed this[int index] => items[start + index];

        public int Count => count;

        public IEnumerator<Placed> GetEnumerator()
        {
            for (var i = 0; i < count; i++)
                yield return items[start + i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
