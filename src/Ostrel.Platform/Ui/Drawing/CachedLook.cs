using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>
/// Draws its object and everything beneath it from a picture of them, which is painted again only when their layout,
/// pictures, icons, colours or size on the screen change. Worth it for a small group that is drawn many times over, such
/// as the pins of a map: their pictures share one texture and so cost one batch. A group that holds a mask, a shadow or
/// any other graphic is drawn as usual.
/// </summary>
public sealed class CachedLook : UiComponent
{
    /// <summary>A pixel of room all round, so that smoothed edges are not cut off.</summary>
    private const float Margin = 1;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private (int Key, int Generation, SKRectI Place)? painted;
    private SKMatrix cacheFromLocal;

    /// <summary>
    /// Draws the group that begins at <paramref name="index"/> of the list from its picture, and says which item it ends with.
    /// False, with nothing drawn, when the group cannot be drawn so.
    /// </summary>
    internal bool TryDraw(SKCanvas canvas, SKMatrix device, IReadOnlyList<Placed> items, int index, out int last)
    {
        last = LastOfGroup(items, index);
        var toDevice = device.PreConcat(UiPainter.MatrixOf(items[index]));
        if (LookAtlas.Of(canvas) is not { } atlas || !toDevice.TryInvert(out var fromDevice))
            return false;

        var scale = MathF.Sqrt(MathF.Abs(toDevice.ScaleX * toDevice.ScaleY - toDevice.SkewX * toDevice.SkewY));
        var key = new HashCode();
        key.Add(Steady(scale));
        var extent = SKRect.Empty;
        for (var i = index; i <= last; i++)
        {
            var placed = items[i];
            var toLocal = fromDevice.PreConcat(device.PreConcat(UiPainter.MatrixOf(placed)));
            if (!AddStamp(ref key, placed, toLocal))
                return false;
            var area = toLocal.MapRect(SKRect.Create(placed.Local.Size.X, placed.Local.Size.Y));
            extent = extent.IsEmpty ? area : SKRect.Union(extent, area);
        }

        if (extent.IsEmpty || scale <= 0)
            return true;
        if (painted is not var (oldKey, generation, _) || oldKey != key.ToHashCode() || generation != atlas.Generation)
            Paint(atlas, device, toDevice, items, index, last, extent, scale, key.ToHashCode());
        if (painted is not var (_, _, place))
            return false;

        Draw(canvas, atlas, place, toDevice);
        return true;
    }

    private static int LastOfGroup(IReadOnlyList<Placed> items, int index)
    {
        var root = items[index].Object;
        var last = index;
        while (last + 1 < items.Count && IsWithin(items[last + 1].Object, root))
            last++;
        return last;
    }

    private static bool IsWithin(SceneObject item, SceneObject root)
    {
        for (var parent = item.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == root)
                return true;
        }

        return false;
    }

    /// <summary>Adds to the key what decides how an item looks; false for what such a picture cannot hold.</summary>
    private static bool AddStamp(ref HashCode key, in Placed placed, SKMatrix toLocal)
    {
        if (placed.Object.Get<Mask>() is { Enabled: true })
            return false;
        key.Add(placed.Object);
        key.Add(placed.Local.Size);
        key.Add(placed.Opacity);

        // Rounded, so that the noise of moving the whole group does not count as a change within it.
        key.Add(HashCode.Combine(Steady(toLocal.ScaleX), Steady(toLocal.SkewX), Steady(toLocal.SkewY), Steady(toLocal.ScaleY)));
        key.Add(HashCode.Combine(Steady(toLocal.TransX), Steady(toLocal.TransY)));
        foreach (var component in placed.Object.Components)
        {
            switch (component)
            {
                case Picture { Enabled: true, Shadow: > 0 }:
                    return false;
                case Picture { Enabled: true } shown:
                    key.Add(shown.Texture);
                    key.Add(shown.Texture?.Version);
                    key.Add(HashCode.Combine(shown.Color, shown.Radius, shown.Fit, shown.Border, shown.BottomColor));
                    key.Add(HashCode.Combine(shown.Fill, shown.FillKind, shown.Grayscale));
                    break;
                case Icon { Enabled: true } icon:
                    key.Add(HashCode.Combine(icon.Glyph, icon.Color, icon.Alignment));
                    break;
                case Graphic { Enabled: true }:
                    return false;
            }
        }

        return true;
    }

    private static float Steady(float value) => MathF.Round(value * 1000) / 1000;

    private void Paint(
        LookAtlas atlas, SKMatrix device, SKMatrix toDevice, IReadOnlyList<Placed> items, int index, int last,
        SKRect extent, float scale, int key)
    {
        painted = null;
        var size = new SKSizeI(
            (int)MathF.Ceiling(extent.Width * scale + 2 * Margin) + 1, (int)MathF.Ceiling(extent.Height * scale + 2 * Margin) + 1);
        if (atlas.Place(size, out var place) is not { } canvas)
            return;

        // Painted at the part of a pixel where the group stands now, it is copied pixel for pixel until the group moves.
        var corner = toDevice.MapPoint(extent.Left - Margin / scale, extent.Top - Margin / scale);
        var phase = new SKPoint(corner.X - MathF.Floor(corner.X), corner.Y - MathF.Floor(corner.Y));
        cacheFromLocal = SKMatrix.CreateTranslation(phase.X, phase.Y).PreConcat(SKMatrix.CreateScale(scale, scale))
            .PreConcat(SKMatrix.CreateTranslation(Margin / scale - extent.Left, Margin / scale - extent.Top));
        var fromDevice = toDevice.Invert();
        var atCorner = canvas.TotalMatrix;
        for (var i = index; i <= last; i++)
        {
            var placed = items[i];
            var bounds = SKRect.Create(placed.Local.Size.X, placed.Local.Size.Y);
            var toCache = atCorner.PreConcat(cacheFromLocal).PreConcat(fromDevice).PreConcat(device.PreConcat(UiPainter.MatrixOf(placed)));
            foreach (var component in placed.Object.Components)
            {
                if (component is Graphic { Enabled: true } graphic)
                {
                    canvas.SetMatrix(toCache);
                    graphic.Draw(canvas, bounds, placed.Opacity);
                }
            }
        }

        atlas.Finish(canvas);
        painted = (key, atlas.Generation, place);
    }

    private void Draw(SKCanvas canvas, LookAtlas atlas, SKRectI place, SKMatrix toDevice)
    {
        var matrix = toDevice.PreConcat(cacheFromLocal.Invert());

        // Unscaled and unturned, the picture lands on whole pixels and is copied as it was painted.
        var isUpright = MathF.Abs(matrix.ScaleX - 1) < 1e-3f && MathF.Abs(matrix.ScaleY - 1) < 1e-3f
            && matrix.SkewX == 0 && matrix.SkewY == 0;
        if (isUpright)
            (matrix.TransX, matrix.TransY) = (MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        canvas.Save();
        canvas.SetMatrix(matrix);
        canvas.DrawImage(atlas.Image, place, SKRect.Create(place.Width, place.Height), isUpright ? Exact : Smooth);
        canvas.Restore();
    }
}
