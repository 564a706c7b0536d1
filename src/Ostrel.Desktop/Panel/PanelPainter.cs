/*
 * Paints each element on the canvas as soon as it is called, so later calls cover earlier ones.
 * Row, Heading, Hint and Switch move Y down as they go, while Button, IconButton and the basic
 * shapes draw where the caller says and leave Y alone. Whatever can be clicked passes through
 * Highlight, which adds to HotSpots for the caller to match against the mouse. The painter keeps
 * no state of the controls: a click only runs the given action, and a change shows when the panel
 * is painted again.
 */
using System.Collections.Concurrent;
using Material.Icons;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Draws the panel from top to bottom, in points, and notes where the mouse can act.</summary>
public sealed class PanelPainter(SKCanvas canvas, float width, SKPoint? mouse) : IDisposable
{
    public const float Margin = 16;
    public const float Padding = 10;
    public const float Radius = 8;

    private const float LineSpacing = 1.38f;
    private const float IconGrid = 24;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    /// <summary>
    /// Shared by all painters and never emptied here, so each new combination of icon, colour and
    /// pixel size adds a picture that stays.
    /// </summary>
    private static readonly ConcurrentDictionary<(MaterialIconKind Kind, SKColor Colour, int Pixels), SKImage> IconPictures = new();

    /// <summary>
    /// The name of each icon's drawing, found once: parsing a name searches the set's thousands of them, and some icons
    /// have more than one name, of which the first counts.
    /// </summary>
    private static readonly Lazy<Dictionary<MaterialIconKind, string>> DrawingNames = new(static () =>
    {
        var names = new Dictionary<MaterialIconKind, string>();
        foreach (var name in IconDrawings.Names)
        {
            names.TryAdd(Enum.Parse<MaterialIconKind>(name), name);
        }

        return names;
    });

    /// <summary>
    /// One paint serves every shape and text; see Ink for the rule this brings.
    /// </summary>
    private readonly SKPaint paint = new() { IsAntialias = true };

    public SKCanvas Canvas => canvas;

    public List<HotSpot> HotSpots { get; } = [];

    /// <summary>The top of the next row.</summary>
    public float Y { get; set; }

    public float InnerWidth => width - 2 * Margin;

    public static float LineHeight(SKFont font) => MathF.Round(font.Size * LineSpacing);

    /// <summary>Takes the next row of the given height.</summary>
    public SKRect Row(float height, float gapAfter = 6)
    {
        // With Y at 12, a height of 16 and the default gap, the row spans 12 to 28 and the next
        // starts at 34.
        var row = SKRect.Create(Margin, Y, InnerWidth, height);
        Y += height + gapAfter;
        return row;
    }

    public void Heading(string text)
    {
        Y += 12;
        var row = Row(16);
        Text(text.ToUpperInvariant(), row.Left, row.MidY, PanelTheme.Heading, PanelTheme.Muted);
    }

    public void Hint(string text)
    {
        // Skips Row because the height is known only after wrapping; Lines returns the bottom,
        // from which Y continues.
        Y = Lines(Wrap(text, PanelTheme.Small, InnerWidth), Margin, Y, PanelTheme.Small, PanelTheme.Muted) + 4;
    }

    public void Switch(MaterialIconKind icon, string text, bool isOn, Action<bool> set)
    {
        var row = Row(34, gapAfter: 4);
        // Comes first because its card fills the whole row and would cover the icon and text. The
        // click asks for the opposite of the state drawn here.
        Clickable(row, () => set(!isOn));
        Icon(icon, new SKPoint(row.Left + 20, row.MidY), 18, isOn ? PanelTheme.Text : PanelTheme.Warning);
        Text(text, row.Left + 38, row.MidY, PanelTheme.Body, PanelTheme.Text);
        var track = SKRect.Create(row.Right - Padding - 34, row.MidY - 9, 34, 18);
        Box(track, isOn ? PanelTheme.Accent : PanelTheme.Desk, radius: 9);
        // Nine points is half the track's height, so the knob sits at the centre of the track's
        // rounded end.
        var knob = new SKPoint(isOn ? track.Right - 9 : track.Left + 9, track.MidY);
        Disc(knob, 6.5f, isOn ? PanelTheme.Background : PanelTheme.Muted);
    }

    public void Button(SKRect area, string text, Action click, bool isPrimary = false)
    {
        Box(area, isPrimary ? PanelTheme.Accent : PanelTheme.Raised, radius: 6);
        // Lies between box and text, so that the glow tints the fill but not the label.
        Highlight(area, click, radius: 6);
        var colour = isPrimary ? PanelTheme.Background : PanelTheme.Text;
        // Leaves 4 points free on either side of the centred text.
        var shown = Shorten(text, PanelTheme.Strong, area.Width - 8);
        Text(shown, area.MidX, area.MidY, PanelTheme.Strong, colour, SKTextAlign.Center);
    }

    public void IconButton(MaterialIconKind icon, SKPoint centre, Action click)
    {
        Highlight(SKRect.Create(centre.X - 14, centre.Y - 14, 28, 28), click, radius: 6);
        Icon(icon, centre, 20, PanelTheme.Text);
    }

    /// <summary>A card that lights up under the mouse.</summary>
    public void Clickable(SKRect area, Action click)
    {
        Box(area, PanelTheme.Card);
        Highlight(area, click, Radius);
    }

    public void Box(SKRect area, SKColor colour, float radius = Radius) =>
        canvas.DrawRoundRect(area, radius, radius, Ink(colour));

    public void Disc(SKPoint centre, float radius, SKColor colour) => canvas.DrawCircle(centre, radius, Ink(colour));

    /// <summary>
    /// Draws an icon from a picture of it painted once in memory: a path filled afresh costs the graphics device a pass of
    /// its own in every frame, and its first one a long compile while the app starts.
    /// </summary>
    public void Icon(MaterialIconKind icon, SKPoint centre, float size, SKColor colour, float degrees = 0)
    {
        // The lower bound keeps 1 / scale finite. Only the horizontal scale is read, so the canvas
        // is taken to be scaled evenly and not rotated.
        var scale = MathF.Max(1e-3f, canvas.TotalMatrix.ScaleX);
        // Size 18 at scale 1.25 needs 22.5 pixels, so a picture of 23 is made or reused.
        var picture = IconPictures.GetOrAdd((icon, colour, (int)MathF.Ceiling(size * scale)), static key => Painted(key));
        using var restore = new SKAutoCanvasRestore(canvas);
        // The order matters: with the origin moved to the centre, the picture turns about its own
        // middle, and the last scale undoes the canvas's, so that one picture pixel covers one
        // device pixel.
        canvas.Translate(centre);
        canvas.RotateDegrees(degrees);
        canvas.Scale(1 / scale);
        canvas.DrawImage(picture, -picture.Width / 2f, -picture.Height / 2f, Smooth);
    }

    /// <summary>
    /// Puts the baseline half a capital's height below the middle, so capitals look centred, and
    /// rounds it to a whole point.
    /// </summary>
    public void Text(string text, float x, float middle, SKFont font, SKColor colour, SKTextAlign align = SKTextAlign.Left) =>
        canvas.DrawText(text, x, MathF.Round(middle + font.Metrics.CapHeight / 2), align, font, Ink(colour));

    /// <summary>Draws lines downwards from <paramref name="top"/> and returns their bottom.</summary>
    public float Lines(IEnumerable<string> lines, float x, float top, SKFont font, SKColor colour)
    {
        foreach (var line in lines)
        {
            Text(line, x, top + LineHeight(font) / 2, font, colour);
            top += LineHeight(font);
        }

        return top;
    }

    /// <summary>
    /// Breaks text at blanks into at most maxLines lines. Runs of white space, line breaks
    /// included, count as one blank, and empty text gives no lines.
    /// </summary>
    public static List<string> Wrap(string text, SKFont font, float width, int maxLines = 4)
    {
        var rest = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        List<string> lines = [];
        while (rest != "")
        {
            // Taking at least one character keeps the loop moving when the width is too narrow for
            // any.
            var fitting = Math.Max(1, font.BreakText(rest, width));
            // The last line allowed takes all the remaining text and is shortened with an ellipsis
            // if it doesn't fit.
            if (fitting >= rest.Length || lines.Count == maxLines - 1)
            {
                lines.Add(Shorten(rest, font, width));
                break;
            }

            // The search starts at the first character that doesn't fit, so a word ending exactly
            // at the edge stays whole: "walking tours" with 7 fitting breaks at index 7. Without a
            // blank, the word itself is cut.
            var end = rest.LastIndexOf(' ', fitting) is > 0 and var blank ? blank : fitting;
            lines.Add(rest[..end]);
            rest = rest[end..].TrimStart();
        }

        return lines;
    }

    /// <summary>
    /// Room for the ellipsis is set aside before cutting, and a blank left at the cut is dropped.
    /// </summary>
    public static string Shorten(string text, SKFont font, float width) =>
        font.MeasureText(text) <= width ? text : text[..font.BreakText(text, width - font.MeasureText("…"))].TrimEnd() + "…";

    public void Dispose() => paint.Dispose();

    /// <summary>An icon's drawing, found by value since some icons have more than one name, filled in its colour.</summary>
    private static SKImage Painted((MaterialIconKind Kind, SKColor Colour, int Pixels) icon)
    {
        using var path = (DrawingNames.Value.TryGetValue(icon.Kind, out var name) ? IconDrawings.PathOf(name) : null)
            ?? throw new InvalidOperationException($"The icon {icon.Kind} has no drawing among the app's icons.");
        using var surface = SKSurface.Create(new SKImageInfo(icon.Pixels, icon.Pixels));
        using var ink = new SKPaint { IsAntialias = true, Color = icon.Colour };
        surface.Canvas.Clear(SKColors.Transparent);
        // The drawings are laid out on a grid of 24 units, so a picture of 36 pixels scales them
        // by 1.5.
        surface.Canvas.Scale(icon.Pixels / IconGrid);
        surface.Canvas.DrawPath(path, ink);
        return surface.Snapshot();
    }

    private void Highlight(SKRect area, Action click, float radius)
    {
        // Noted whether or not the mouse is over the area; only the glow depends on the mouse, and
        // without a mouse position nothing glows. The click's offset is dropped.
        HotSpots.Add(new HotSpot(area, _ => click()));
        if (mouse is { } point && area.Contains(point))
        {
            Box(area, SKColors.White.WithAlpha(22), radius);
        }
    }

    /// <summary>
    /// Returns the shared paint, so use it in a draw call before asking for another colour: the
    /// next call recolours the same object.
    /// </summary>
    private SKPaint Ink(SKColor colour)
    {
        paint.Color = colour;
        return paint;
    }
}
