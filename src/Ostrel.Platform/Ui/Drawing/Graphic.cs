using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>Something drawn in an interface object's rectangle, beneath the object's children.</summary>
public abstract class Graphic : UiComponent, ITinted
{
    private static readonly SKPaint SharedPaint = new();

    public Color Color
    {
        get;
        set
        {
            if (Redraw.Differs(ref field, value))
                Redraw.RequestLook();
        }
    } = Color.White;

    /// <summary>Whether it stops the pointer. An object with a pointer handler does so in any case.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Draws with y down and the origin at the top left of <paramref name="bounds"/>.</summary>
    internal abstract void Draw(SKCanvas canvas, SKRect bounds, float opacity);

    /// <summary>The one paint that all graphics share, cleared and given a colour.</summary>
    private protected static SKPaint PaintOf(Color color, float opacity)
    {
        SharedPaint.Reset();
        SharedPaint.IsAntialias = true;
        SharedPaint.Color = color.ToSkia(opacity);
        return SharedPaint;
    }
}
