using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>Draws every canvas.</summary>
public static class UiPainter
{
    private static readonly Matrix3x2 ScreenToSkia = new(1, 0, 0, -1, 0, Viewport.Height);

    /// <summary>How far an object's drawing may reach beyond its rectangle, besides its shadow: badges, glyphs' overhang.</summary>
    private const float Overhang = 96;

    /// <summary>Draws into a canvas that is scaled to the <see cref="Viewport"/>, with y down.</summary>
    public static void Draw(SKCanvas canvas) => Draw(canvas, UiFrame.Collect());

    /// <summary>As <see cref="Draw(SKCanvas)"/>, from a list that <see cref="UiFrame.Collect"/> has just made.</summary>
    /// <param name="within">
    /// The part of the screen that the canvas is clipped to, where it is a part: objects that draw wholly outside it are
    /// left out, which spares their drawing calls where a frame is drawn in several parts.
    /// </param>
    public static void Draw(SKCanvas canvas, IReadOnlyList<Placed> items, Area? within = null)
    {
        var device = canvas.TotalMatrix;
        var outermost = canvas.Save();
        for (var index = FirstUncovered(items); index < items.Count; index++)
        {
            var placed = items[index];
            canvas.RestoreToCount(outermost + 1 + placed.MaskDepth);
            if (within is { } part && IsOutside(placed, part))
                continue;
            if (placed.Object.Get<CachedLook>() is { Enabled: true } look && look.TryDraw(canvas, device, items, index, out var last))
            {
                index = last;
                continue;
            }

            var bounds = SKRect.Create(placed.Local.Size.X, placed.Local.Size.Y);
            var components = placed.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { Enabled: true } graphic)
                    continue;
                canvas.SetMatrix(device.PreConcat(MatrixOf(placed)));
                graphic.Draw(canvas, bounds, placed.Opacity);
            }
            if (placed.Object.Get<Mask>() is { Enabled: true } mask)
                Clip(canvas, device.PreConcat(MatrixOf(placed)), bounds, mask);
        }
        canvas.RestoreToCount(outermost);
    }

    /// <summary>A group drawn from its picture, or a mask that its children need, is never left out.</summary>
    private static bool IsOutside(in Placed placed, Area part)
    {
        var item = placed.Object;
        if (item.Get<CachedLook>() is { Enabled: true } || item.Get<Mask>() is { Enabled: true })
            return false;
        var shadow = item.Get<Picture>() is { Enabled: true } picture ? 2 * picture.Shadow : 0;
        return placed.Visible.Inflate(Overhang + shadow).Intersect(part).IsEmpty;
    }

    private static int FirstUncovered(IReadOnlyList<Placed> items)
    {
        for (var index = items.Count - 1; index > 0; index--)
        {
            if (items[index].HidesAllBehind)
                return index;
        }
        return 0;
    }

    internal static SKMatrix MatrixOf(in Placed placed)
    {
        var m = new Matrix3x2(1, 0, 0, -1, placed.Local.Min.X, placed.Local.Max.Y) * placed.World * ScreenToSkia;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    private static void Clip(SKCanvas canvas, SKMatrix matrix, SKRect bounds, Mask mask)
    {
        canvas.Save();
        canvas.SetMatrix(matrix);
        var radius = MathF.Min(mask.Radius, MathF.Min(bounds.Width, bounds.Height) / 2);
        using var shape = new SKRoundRect(bounds, radius);
        canvas.ClipRoundRect(
            shape, mask.Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: radius > 0);
    }
}
