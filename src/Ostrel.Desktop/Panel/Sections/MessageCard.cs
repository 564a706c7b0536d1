/*
 * Lays out one card: icon and title, a one-line note, the wrapped text and, if set, a button. Draw
 * wraps the texts first, because the row it reserves from the painter needs the final height, and
 * then paints the background before what lies on it.
 */
using Material.Icons;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>A mail, an SMS or a notification as the panel shows it, with a button for what can be done with it.</summary>
internal sealed record MessageCard(MaterialIconKind Icon, string Title, string Note, string Text)
{
    private const float TitleHeight = 20;
    private const float ButtonHeight = 28;
    private const float Padding = PanelPainter.Padding;

    public (string Text, Action Click)? Button { get; init; }

    public void Draw(PanelPainter painter)
    {
        var width = painter.InnerWidth - 2 * Padding;
        var note = PanelPainter.Wrap(Note, PanelTheme.Small, width, maxLines: 1);
        var text = PanelPainter.Wrap(Text, PanelTheme.Small, width);
        var linesHeight = (note.Count + text.Count) * PanelPainter.LineHeight(PanelTheme.Small);
        // Must add up to what is painted below: a one-line note, three lines of text and a button
        // make two paddings + 20 + four line heights + 36.
        var card = painter.Row(2 * Padding + TitleHeight + linesHeight + (Button is null ? 0 : ButtonHeight + 8));
        var left = card.Left + Padding;
        var titleMiddle = card.Top + Padding + 8;

        painter.Box(card, PanelTheme.Card);
        painter.Icon(Icon, new SKPoint(left + 8, titleMiddle), 16, PanelTheme.Accent);
        painter.Text(PanelPainter.Shorten(Title, PanelTheme.Strong, width - 24),
            left + 24, titleMiddle, PanelTheme.Strong, PanelTheme.Text);
        var y = painter.Lines(note, left, card.Top + Padding + TitleHeight, PanelTheme.Small, PanelTheme.Muted);
        y = painter.Lines(text, left, y, PanelTheme.Small, PanelTheme.Text);
        // In spite of var, this pattern does not match null, so a card without a button ends here.
        if (Button is var (label, click))
        {
            painter.Button(SKRect.Create(left, y + 8, width, ButtonHeight), label, click, isPrimary: true);
        }
    }
}
