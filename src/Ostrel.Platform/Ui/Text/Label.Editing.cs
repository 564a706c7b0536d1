/*
 * Adds to a label what a text input needs: finding the index under a point or on a nearby line,
 * and drawing the text with its selection and caret. Drawing also updates the scroll offset so
 * that the caret stays in view, and IndexAt relies on that offset to map a screen point to the
 * text as last drawn.
 */
using Ostrel.Platform.Scenes;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrel.Platform.Ui;

public sealed partial class Label
{
    private const float CaretWidth = 4;

    private SKPoint scroll;

    /// <summary>The label shows an input's text: it clips it and scrolls to follow the caret.</summary>
    internal bool IsEditable { get; set => Reshape(ref field, value); }

    internal TextSelection? Selection { get; set => Redraw.Set(ref field, value); }

    internal bool ShowsCaret
    {
        get;
        set
        {
            // The caret blinks within the label, so only the label is drawn again.
            if (Redraw.Differs(ref field, value))
                Redraw.RequestWithin(Owner);
        }
    }

    internal int IndexAt(Vector2 screenPoint)
    {
        var size = this.Rect.Size;
        var share = this.Rect.ToShare(screenPoint);
        var shaped = ShapedFor(size.X);
        // Shares count from the bottom but text runs from the top, so y is flipped. Taking off the
        // origin and adding the scroll undoes the translation that DrawEditable applies.
        var point = new SKPoint(share.X * size.X, (1 - share.Y) * size.Y)
            - OriginOf(shaped, SKRect.Create(size.X, size.Y)) + scroll;
        return shaped.Block.HitTest(point.X, point.Y).ClosestCodePointIndex;
    }

    /// <summary>The index that lies so many lines below (or above) another.</summary>
    internal int IndexBelow(int index, int lines)
    {
        var shaped = ShapedFor(this.Rect.Size.X);
        var caret = CaretAt(shaped, index);
        // Aiming from the caret's middle keeps the point well inside the target line; a negative
        // count goes up.
        return shaped.Block.HitTest(caret.Left, caret.MidY + lines * LineHeight).ClosestCodePointIndex;
    }

    private static SKRect CaretAt(ShapedText shaped, int index) =>
        shaped.Block.GetCaretInfo(new CaretPosition(index)).CaretRectangle;

    private void DrawEditable(SKCanvas canvas, SKRect bounds, ShapedText shaped, float opacity)
    {
        var origin = OriginOf(shaped, bounds);
        var caret = CaretAt(shaped, Selection?.Caret ?? 0) with { Size = new SKSize(CaretWidth, LineHeight) };
        // Scrolls only as far as the caret requires. In bounds 200 wide with origin 0, a caret
        // from 250 to 254 moves the scroll from 0 to 54; if it then goes back to 30, the scroll
        // becomes 30. Without a selection the caret counts as index 0.
        scroll.X = MathF.Max(0, MathF.Min(MathF.Max(scroll.X, origin.X + caret.Right - bounds.Width), origin.X + caret.Left));
        scroll.Y = MathF.Max(0, MathF.Min(MathF.Max(scroll.Y, origin.Y + caret.Bottom - bounds.Height), origin.Y + caret.Top));

        canvas.Save();
        // The clip is set before the translation, so it stays on the bounds while the text moves
        // beneath it.
        canvas.ClipRect(bounds);
        canvas.Translate(origin - scroll);
        if (Selection is { } selection)
            DrawSelection(canvas, shaped, selection, PaintOf(Color, opacity * 0.2f));
        shaped.Draw(canvas, SKPoint.Empty, PaintOf(Color, opacity));
        if (Selection is not null && ShowsCaret)
            canvas.DrawRect(caret, PaintOf(Color, opacity));
        canvas.Restore();
    }

    private static void DrawSelection(SKCanvas canvas, ShapedText shaped, TextSelection selection, SKPaint paint)
    {
        foreach (var line in shaped.Block.Lines.Where(line => line.Start < selection.End && selection.Start < line.End))
        {
            var left = CaretAt(shaped, Math.Max(selection.Start, line.Start)).Left;
            var right = selection.End < line.End ? CaretAt(shaped, selection.End).Left : line.Width;
            canvas.DrawRect(new SKRect(left, line.YCoord, right, line.YCoord + line.Height), paint);
        }
    }
}
