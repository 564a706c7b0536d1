using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>Marks the colour and the size that a brush is set to.</summary>
public sealed class BrushPalette : Component
{
    [Transient]
    public Func<PaintOnObject?> Brush { get; set; } = () => null;

    /// <summary>The ring around each paint, by its index.</summary>
    public Dictionary<int, SceneObject> Rings { get; set; } = [];

    public SceneObject SizeDot { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (Brush() is not { } brush)
            return;
        foreach (var (index, ring) in Rings)
            ring.Active = index == brush.ColorIndex;
        SizeDot.Transform.LocalScale = new Vector3(brush.brushSize / PaintOnObject.SmallBrush);
    }
}
