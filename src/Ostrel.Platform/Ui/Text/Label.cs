using Ostrel.Platform.Rendering;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>Shaped text. In a layout group it takes the height that its lines need.</summary>
public sealed partial class Label : Graphic, IMeasured
{
    private const float NaturalLineHeight = 1.21f;

    private ShapedText? unwrapped;
    private ShapedText? wrapped;

    public Label()
    {
        TakesPointer = false;
        Color = Color.Black;
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Reshape(ref field, value); } = 42;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Regular;

    /// <summary>A family loaded from a font file; null for the packaged one.</summary>
    public string? Family { get; set => Reshape(ref field, value); }

    public FontStyle FontStyle { get; set => Reshape(ref field, value); }

    public float LineSpacing { get; set => Reshape(ref field, value); } = 1;

    public Anchor Alignment { get; set => Reshape(ref field, value); } = Anchor.MiddleLeft;

    public bool Wraps { get; set => Reshape(ref field, value); } = true;

    /// <summary>Lines after which the text ends in an ellipsis; 0 for no limit.</summary>
    public int MaxLines { get; set => Reshape(ref field, value); }

    /// <summary>Whether the tags b, i, u, color and size are read.</summary>
    public bool IsRich { get; set => Reshape(ref field, value); }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => string.Concat(Spans().Select(span => span.Text));

    public float PreferredWidth => MathF.Ceiling(Unwrapped.Block.MeasuredWidth) + 1;

    /// <summary>Whether the text needs more room than its rectangle has. An intended ellipsis does not count.</summary>
    public bool IsClipped => this.Rect.Size is var size && Text.Length > 0 && !IsEditable
        && (ShapedFor(size.X).Block.MeasuredHeight > size.Y + FontSize / 4 || ShapedFor(size.X).Block.MeasuredWidth > size.X + 2);

    /// <summary>Some letter is in neither the text's font nor any fallback, and shows as a box.</summary>
    public bool HasMissingGlyph => !FallbackFonts.Cover(Fonts.Typeface(Family, Weight), PlainText);

    private float LineHeight => FontSize * NaturalLineHeight * LineSpacing;

    private ShapedText Unwrapped => unwrapped ??= new ShapedText(Spans(), LineSpacing, null, MaxLines, Alignment.ToPoint().X);

    public float PreferredHeight(float width) => MathF.Ceiling(HeightOf(ShapedFor(width)));

    internal override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        var shaped = ShapedFor(bounds.Width);
        if (IsEditable)
            DrawEditable(canvas, bounds, shaped, opacity);
        else if (Color.A > 0)
            shaped.Draw(canvas, OriginOf(shaped, bounds), PaintOf(Color, opacity));
    }

    private float HeightOf(ShapedText shaped) => MathF.Max(shaped.Block.MeasuredHeight, LineHeight);

    private SKPoint OriginOf(ShapedText shaped, SKRect bounds)
    {
        var place = Alignment.ToPoint();
        var width = shaped.Width ?? shaped.Block.MeasuredWidth;
        return new SKPoint((bounds.Width - width) * place.X, (bounds.Height - HeightOf(shaped)) * (1 - place.Y));
    }

    private ShapedText ShapedFor(float width)
    {
        width = MathF.Max(MathF.Round(width), 1);
        if (!Wraps || (Unwrapped.Block.LineCount <= 1 && Unwrapped.Block.MeasuredWidth <= width))
            return Unwrapped;
        if (wrapped?.Width != width)
            wrapped = new ShapedText(Spans(), LineSpacing, width, MaxLines, Alignment.ToPoint().X);
        return wrapped;
    }

    private IEnumerable<(string Text, TextLook Look)> Spans()
    {
        var isBold = FontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        var isItalic = FontStyle is FontStyle.Italic or FontStyle.BoldAndItalic;
        var look = new TextLook(isBold ? FontWeight.Bold : Weight, isItalic, Underline: false, FontSize, Color: null, Family);

        // A closing blank gives the caret a place on an empty last line.
        var text = IsEditable ? Text + ' ' : Text.ReplaceLineEndings("\n");
        return IsRich ? Markup.Parse(text, look) : [(text, look)];
    }

    private void Reshape<T>(ref T stored, T value)
    {
        if (SetForLayout(ref stored, value))
            unwrapped = wrapped = null;
    }
}
