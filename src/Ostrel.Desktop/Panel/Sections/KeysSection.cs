/*
 * Paints a legend of keys and mouse gestures, one row of key caps and a meaning for each entry of
 * Bindings. It handles no input, and it keeps the inherited Revision of 0, so it never asks for a
 * repaint itself.
 */
using SkiaSharp;

namespace Ostrel.Desktop;

internal sealed class KeysSection : PanelSection
{
    /// <summary>
    /// An x position, not an offset from the row. Four single-letter caps take 4 × 24 + 3 × 3 = 105
    /// points from row.Left and must end before it.
    /// </summary>
    private const float MeaningLeft = 132;

    private static readonly (string[] Keys, string Meaning)[] Bindings =
    [
        (["W", "A", "S", "D"], "Walk; Shift runs"),
        (["←", "↑", "↓", "→"], "Look around"),
        (["Right drag"], "Look around"),
        (["Click"], "Tap"),
        (["Drag"], "Swipe, paint"),
        (["Wheel"], "Scroll, zoom, pinch"),
        (["F1"], "Fold this panel"),
    ];

    public override void Draw(PanelPainter painter)
    {
        painter.Heading("Keys");
        foreach (var (keys, meaning) in Bindings)
        {
            var row = painter.Row(22, gapAfter: 4);
            var left = row.Left;
            foreach (var key in keys)
            {
                var cap = SKRect.Create(left, row.Top, key.Length == 1 ? 24 : PanelTheme.Small.MeasureText(key) + 16, row.Height);
                painter.Box(cap, PanelTheme.Raised, radius: 5);
                painter.Text(key, cap.MidX, cap.MidY, PanelTheme.Small, PanelTheme.Text, SKTextAlign.Center);
                left = cap.Right + 3;
            }

            painter.Text(meaning, MeaningLeft, row.MidY, PanelTheme.Small, PanelTheme.Muted);
        }
    }
}
