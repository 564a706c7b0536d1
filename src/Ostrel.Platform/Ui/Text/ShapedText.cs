/*
 * Lays out styled spans as one text block and draws the result on a canvas. The constructor only
 * fills the block; the first Draw turns its laid-out runs into glyph blobs, colours and
 * underlines, and later draws reuse that list. The list is not rebuilt, so a change to the block
 * after the first draw would not show.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrel.Platform.Ui;

/// <summary>A text shaped and broken into lines. Its glyph runs are kept, so drawing in any colour costs no shaping.</summary>
internal sealed class ShapedText
{
    private List<(SKTextBlob Glyphs, SKColor Color, SKRect Underline)>? runs;

    public ShapedText(
        IEnumerable<(string Text, TextLook Look)> spans, float lineSpacing, float? width, int maxLines, float alignment)
    {
        Width = width;
        // A null width gives no edge to break lines at, and a line count of zero or less sets no
        // limit. An alignment other than exactly 0 or 1 is centred.
        Block = new TextBlock
        {
            FontMapper = Fonts.Mapper,
            BaseDirection = TextDirection.LTR,
            MaxWidth = width,
            MaxLines = maxLines > 0 ? maxLines : null,
            Alignment = alignment switch { 0 => TextAlignment.Left, 1 => TextAlignment.Right, _ => TextAlignment.Center },
        };
        foreach (var (text, look) in spans)
        {
            Block.AddText(text, new Style
            {
                FontFamily = look.Family ?? Fonts.PackagedFamily,
                FontSize = look.Size,
                FontWeight = (int)look.Weight,
                FontItalic = look.Italic,
                Underline = look.Underline ? UnderlineStyle.Solid : UnderlineStyle.None,
                LineHeight = lineSpacing,
                TextColor = look.Color?.ToSkia() ?? SKColor.Empty,
            });
        }
    }

    public TextBlock Block { get; }

    public float? Width { get; }

    public void Draw(SKCanvas canvas, SKPoint origin, SKPaint paint)
    {
        // Read before the loop, which overwrites the paint's colour. A run without a colour takes
        // this one whole; a coloured run takes only its opacity, so alpha 128 under alpha 128
        // gives 128 * 128 / 255 = 64.
        var own = paint.Color;
        runs ??= [.. Block.Lines.SelectMany(line => line.Runs).Where(run => run.Glyphs.Length > 0).Select(Prepare)];
        foreach (var (glyphs, color, underline) in runs)
        {
            paint.Color = color == SKColor.Empty ? own : color.WithAlpha((byte)(color.Alpha * own.Alpha / 255));
            canvas.DrawText(glyphs, origin.X, origin.Y, paint);
            if (!underline.IsEmpty)
                canvas.DrawRect(SKRect.Create(underline.Location + origin, underline.Size), paint);
        }
    }

    private static (SKTextBlob, SKColor, SKRect) Prepare(FontRun run)
    {
        var style = run.Style;
        using var font = new SKFont(run.Typeface, style.FontSize, skewX: style.FontItalic ? -0.18f : 0)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        if (run.RunKind != FontRunKind.TrailingWhitespace)
            builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        else
            builder.AddPositionedRun([font.GetGlyph(' ')], font, [SKPoint.Empty]);
        // In the block's coordinates, like the glyph positions; Draw adds the origin. At size 28
        // the line lies 28 / 8 = 3.5 below the baseline and is 28 / 14 = 2 thick.
        var underline = style.Underline == UnderlineStyle.None || run.RunKind == FontRunKind.TrailingWhitespace
            ? SKRect.Empty
            : SKRect.Create(run.XCoord, run.Line.YCoord + run.Line.BaseLine + style.FontSize / 8, run.Width, style.FontSize / 14);
        return (builder.Build()!, style.TextColor, underline);
    }
}
