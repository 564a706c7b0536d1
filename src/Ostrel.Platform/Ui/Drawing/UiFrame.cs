/*
 * Brings layouts up to date, then walks each layer canvas depth first, adding a parent before its
 * children so that later entries lie on top. Visit hands each object's Placed down to its
 * children, and Place derives the child's from it, so transform, opacity, clip and pointer flags
 * accumulate in a single pass. The list is one shared instance that the next Collect clears, and a
 * hit test collects too.
 */
using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Ui;

/// <summary>Lists the interface from back to front. Drawing, hit testing and inspection all read this one list.</summary>
public static class UiFrame
{
    /// <summary>How far a list's member, with its shadow and badges, may reach beyond its rectangle.</summary>
    private const float Overhang = 96;

    private static readonly List<Placed> Items = [];

    /// <summary>Everything that is shown. The list is reused by the next call.</summary>
    public static IReadOnlyList<Placed> Collect()
    {
        UiCanvas.RebuildLayouts();
        FrameStages.Mark(FrameStage.Layout);
        Items.Clear();
        // The sort is stable, so canvases of equal order keep the order in which they were
        // enabled.
        foreach (var layer in UiCanvas.Running.Where(canvas => canvas.IsLayer).OrderBy(canvas => canvas.Order ?? 0))
            Visit(layer.Rect, Surroundings(layer.Rect.ParentRect), mayCull: false);
        FrameStages.Mark(FrameStage.Collecting);
        return Items;
    }

    /// <summary>
    /// Gives a nested layer the transforms and opacity of its ancestors. Their masks do not reach
    /// it, because only Visit applies masks.
    /// </summary>
    private static Placed Surroundings(UiRect? parent) => parent is null
        ? new Placed(null!, Area.Screen, Matrix3x2.Identity, Area.Screen, Opacity: 1)
        : Place(parent, Surroundings(parent.ParentRect));

    private static void Visit(UiRect rect, in Placed parent, bool mayCull)
    {
        var placed = Place(rect, parent);
        if (placed.Opacity <= 0 || placed.World.GetDeterminant() == 0)
            return;
        // Leaves out the member's children as well, so it is limited to list members. One lying 90
        // units outside the clip is kept, one at 100 is dropped.
        if (mayCull && placed.Local.Transformed(placed.World).Inflate(Overhang).Intersect(placed.Clip).IsEmpty)
            return;
        Items.Add(placed);

        var item = rect.Owner;
        if (item.Get<Mask>() is { Enabled: true } mask)
            placed = placed with { MaskDepth = placed.MaskDepth + 1, Clip = mask.Inverted ? placed.Clip : placed.Visible };
        var isList = item.Get<LayoutGroup>() is not null;
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i] is { Active: true, Transform: UiRect child } && child.Owner.Get<UiCanvas>()?.Order is null)
                Visit(child, placed, isList && !child.Floats);
        }
    }

    private static Placed Place(UiRect rect, in Placed parent)
    {
        var item = rect.Owner;
        var local = rect.AreaOf(rect.SizeIn(parent.Local.Size));
        var matrix = UiRect.Flatten(Matrix4x4.CreateScale(rect.LocalScale) * Matrix4x4.CreateFromQuaternion(rect.LocalRotation));
        matrix.Translation = rect.PositionIn(parent.Local);
        var placed = parent with { Object = item, Local = local };

        if (item.Get<OpacityGroup>() is { Enabled: true } group)
        {
            // The zoom acts about the centre before the object's own transform, the shift after
            // it, along the parent's axes.
            matrix = Matrix3x2.CreateScale(group.Zoom, local.Centre) * matrix
                * Matrix3x2.CreateTranslation(group.ShiftX, group.ShiftY);
            placed = placed with
            {
                Opacity = placed.Opacity * group.Opacity,
                TakesPointer = placed.TakesPointer && group.TakesPointer,
                Interactable = placed.Interactable && group.Interactable,
            };
        }
        if (item.Get<Button>() is { } button)
        {
            matrix = Matrix3x2.CreateScale(button.LookZoom, local.Centre) * matrix;
            placed = placed with { Opacity = placed.Opacity * button.LookOpacity };
        }
        // Zero opacity makes Visit drop the whole subtree, and through Surroundings any ordered
        // canvas nested in it.
        var isHidden = item.Get<UiCanvas>() is { Enabled: false };
        return placed with { World = matrix * parent.World, Opacity = isHidden ? 0 : placed.Opacity };
    }
}
