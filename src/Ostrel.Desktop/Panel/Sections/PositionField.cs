/*
 * A one-line text field whose state lies in draft. A click or typed text starts a draft, Type and
 * Press change it, and Enter either teleports the visitor and closes the field or marks the entry
 * as rejected. Draw shows the visitor's position or the draft accordingly.
 */
using Material.Icons;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Shows the visitor's coordinates, and after a click takes typed or pasted ones to jump to.</summary>
public sealed class PositionField
{
    private const int MaxLength = 48;

    /// <summary>
    /// Null means not editing; an empty text means editing with nothing typed yet.
    /// </summary>
    private string? draft;

    public bool IsEditing => draft is not null;

    public bool IsRejected { get; private set; }

    /// <summary>
    /// The visitor's position is not part of this; in PositionSection the map's revision covers it.
    /// </summary>
    public int Revision => HashCode.Combine(draft, IsRejected);

    public void Type(string text)
    {
        // Works without a draft too, and then starts one. Control characters, such as the line
        // break of a pasted text, are dropped before the cut: 45 letters plus 10 pasted ones keep
        // the first 3 of those.
        draft = string.Concat((draft + text).Where(letter => !char.IsControl(letter)).Take(MaxLength));
        IsRejected = false;
    }

    public void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when draft is { Length: > 0 }:
                draft = draft[..^1];
                break;
            case Key.Paste:
                Type(Clipboard.Text);
                break;
            case Key.Copy:
                Clipboard.Text = Visitor.Position.ToString();
                break;
            // Has to stand before the plain Enter case, which takes what could not be parsed.
            case Key.Enter when GeoPoint.TryParse(draft, out var position):
                Visitor.Teleport(position);
                Cancel();
                break;
            case Key.Enter:
                IsRejected = true;
                break;
            case Key.Escape:
                Cancel();
                break;
        }
    }

    public void Cancel() => (draft, IsRejected) = (null, false);

    public void Draw(PanelPainter painter, SKRect area)
    {
        var left = area.Left + PanelPainter.Padding;
        if (draft is null)
        {
            // Registered only while not editing, so a click on the open field meets no hot spot
            // here, and SidePanel.Click has already closed it.
            painter.Clickable(area, () => draft = "");
            painter.Text(Visitor.Position.ToString(), left, area.MidY, PanelTheme.Body, PanelTheme.Text);
            painter.Icon(MaterialIconKind.PencilOutline, new SKPoint(area.Right - 18, area.MidY), 16, PanelTheme.Muted);
            return;
        }

        painter.Box(area, IsRejected ? PanelTheme.Warning : PanelTheme.Accent);
        // The inner box, a point smaller on each side, leaves the first one visible as a border.
        painter.Box(SKRect.Inflate(area, -1, -1), PanelTheme.Desk, PanelPainter.Radius - 1);
        var shown = PanelPainter.Shorten(draft, PanelTheme.Body, area.Width - 2 * PanelPainter.Padding);
        // The placeholder starts with a space to leave room for the caret, which stands at the
        // left edge while nothing is typed.
        var (text, colour) = shown == "" ? (" Type or paste, then Enter", PanelTheme.Muted) : (shown, PanelTheme.Text);
        painter.Text(text, left, area.MidY, PanelTheme.Body, colour);
        painter.Box(
            SKRect.Create(left + PanelTheme.Body.MeasureText(shown), area.MidY - 8, 1.5f, 16), PanelTheme.Accent, radius: 0);
    }
}
