/*
 * Makes one texture for each text of each hint, so a hint with texts in three languages gives
 * three pictures of one layout. The words are typeset first, because the card grows with their
 * height. Card, words and icon then go onto one canvas, and the encoded snapshot is decoded into a
 * texture with the name that MiniGame.HintName gives. A text with too many lines or an unknown
 * icon raises a ContentException for the element concerned.
 */
using System.Globalization;
using Material.Icons;
using Ostrel.App.Games;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrel.Content;

/// <summary>Paints a game's hints, which the app takes as pictures: an indigo card with an icon and a sentence or two.</summary>
public static class HintPictures
{
    public const int Width = 1080;
    public const int Height = 264;

    private const float Margin = 48;
    private const float Padding = 36;
    private const float Disc = 120;
    private const float IconGrid = 24;
    private const float IconSize = 72;
    private const float TextLeft = Margin + Padding + Disc + Padding;
    private const int MostLines = 4;

    private static readonly SKColor Indigo = SKColor.Parse("#2B2A6B");

    public static List<Texture> Paint(XElement hints) =>
    [
        .. from hint in hints.Elements("hint")
           let number = int.Parse(hint.Required("number"), CultureInfo.InvariantCulture)
           from text in hint.Elements("text")
           select Paint(hint, text, MiniGame.HintName(number, hints.Required("code"), text.Required("lang"))),
    ];

    private static Texture Paint(XElement hint, XElement text, string name)
    {
        var words = Typeset(text);
        // At least 192 high, which is the disc with padding above and below. Text higher than 138
        // stretches it: 160 of text gives a card of 214.
        var card =
            SKRect.Create(Margin, 0, Width - 2 * Margin, Math.Max(Disc + 2 * Padding, words.MeasuredHeight + Padding * 1.5f));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var paint = new SKPaint { IsAntialias = true, Color = Indigo };
        surface.Canvas.DrawRoundRect(card, Padding, Padding, paint);
        words.Paint(surface.Canvas, new SKPoint(TextLeft, card.MidY - words.MeasuredHeight / 2));
        // Comes last, since it leaves the canvas moved and scaled.
        DrawIcon(surface.Canvas, hint, new SKPoint(Margin + Padding + Disc / 2, card.MidY));

        using var image = surface.Snapshot();
        using var file = image.Encode();
        var picture = Texture.Decode(file.AsSpan())!;
        picture.Name = name;
        return picture;
    }

    private static TextBlock Typeset(XElement text)
    {
        // Leaves 756 of the 1080 for the words: 240 lie to their left and 84 to their right.
        var block = new TextBlock { FontMapper = Fonts.Mapper, MaxWidth = Width - TextLeft - Margin - Padding };
        // Line breaks and indentation in the XML shrink to single spaces, so that only MaxWidth
        // decides where lines wrap.
        var words = string.Join(' ', text.Value.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries));
        var style = new Style { FontSize = 40, FontWeight = (int)FontWeight.Medium, TextColor = SKColors.White };
        block.AddText(words, style.Modify(lineHeight: 1.06f));
        return block.LineCount <= MostLines ? block : throw new ContentException(text, $"A hint has room for {MostLines} lines.");
    }

    private static void DrawIcon(SKCanvas canvas, XElement hint, SKPoint centre)
    {
        if (!Enum.TryParse<MaterialIconKind>(hint.Required("icon"), out var kind))
            throw new ContentException(hint, $"There is no icon \"{hint.Required("icon")}\".");

        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse(hint.Optional("color") ?? "#F2B632") };
        canvas.DrawCircle(centre, Disc / 2, paint);
        using var icon = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
        icon.FillType = SKPathFillType.EvenOdd;
        // In the card's own colour the icon looks cut out of the disc.
        paint.Color = Indigo;
        // The icon's path is drawn on a grid of 24, so the origin moves to the icon's corner and
        // everything after it is enlarged 72 / 24 = 3 times.
        canvas.Translate(centre.X - IconSize / 2, centre.Y - IconSize / 2);
        canvas.Scale(IconSize / IconGrid);
        canvas.DrawPath(icon, paint);
    }
}
