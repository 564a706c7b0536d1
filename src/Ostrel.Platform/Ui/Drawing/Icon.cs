using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>One character of the <see cref="IconFont"/>, as large as fits its rectangle. A blank draws nothing.</summary>
public sealed class Icon : Graphic
{
    private readonly GlyphMask mask = new();

    public Icon() => TakesPointer = false;

    public char Glyph { get; set => Redraw.Set(ref field, value); } = ' ';

    /// <summary>Where the drawing stands in a rectangle that is not square.</summary>
    public Anchor Alignment { get; set => Redraw.Set(ref field, value); } = Anchor.MiddleCenter;

    public bool HasMissingGlyph => Glyph != ' ' && IconFont.PathOf(Glyph) is null;

    internal override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if (IconFont.PathOf(Glyph) is not { } path)
            return;
        var side = MathF.Min(bounds.Width, bounds.Height);
        var place = Alignment.ToPoint();
        canvas.Save();
        canvas.Translate((bounds.Width - side) * place.X, (bounds.Height - side) * (1 - place.Y));
        canvas.Scale(side / IconFont.Grid);
        var paint = PaintOf(Color, opacity);
        if (!mask.TryDraw(canvas, path, paint))
            canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    protected override void OnDisabled() => mask.Dispose();

    protected override void OnDestroyed() => mask.Dispose();
}
