/*
 * Paints the map from the bottom up: ground with tiles, lines and markers, then labels, badges,
 * untappable markers and the credit. Draw works out the clusters first, because DrawMap, Stamp and
 * the labels all consult the clustered set to leave out markers that a badge stands for. What
 * DrawMap paints can be reused by the sliding picture, and Stamp tells it when that content has
 * changed. The later layers are painted anew on each Draw.
 */
using System.Runtime.CompilerServices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Platform.Maps;

public sealed partial class MapView
{
    private const float AttributionSize = 24;

    private static readonly Color Backdrop = Color.Hex(0xF1EEE2);
    private static readonly Color TooltipPlate = Color.Hex(0x1E1B4B, 0.88f);

    private readonly SlidingPicture sliding = new();
    private Action<SKCanvas, MapProjection>? drawOpaque;

    /// <summary>Raised before tooltips are drawn, so that a listener can restyle them.</summary>
    public event Action<TooltipStyle>? PreparingTooltips;

    /// <summary>Whether the labels of picture markers are shown above them.</summary>
    public bool ShowsTooltips { get; set => Redraw.Set(ref field, value); }

    /// <summary>From the view's bottom left to the tile source's credit, which no bar should cover.</summary>
    public Vector2 AttributionOffset { get; set; } = new(24, 24);

    internal override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        var view = Projection;
        ClusterForDrawing(view);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(bounds);
        // A fading map skips the sliding picture, whose callback paints at opacity 1, and goes
        // straight to DrawMap, as it also does when TryDraw returns false. The callback is created
        // once and kept; it receives its projection as an argument, so it holds no outdated view.
        if (opacity < 1 || !sliding.TryDraw(canvas, view, Stamp(), drawOpaque ??= (on, seen) => DrawMap(on, seen, 1)))
        {
            DrawMap(canvas, view, opacity);
        }

        if (ShowsTooltips)
        {
            DrawTooltips(canvas, view, opacity);
        }

        DrawClusters(canvas, opacity);
        // DrawMap leaves these out by the same test, so each is drawn once. Without clustering the
        // test fails for every marker and DrawMap draws them all.
        foreach (var marker in markers.Where(IsAboveBadges))
        {
            marker.Draw(canvas, view, PaintOf(Color.White, opacity));
        }

        if (MapType is { Attribution: { Length: > 0 } credit })
        {
            // Pivot 0 puts the plate's left edge on this point. With the default offset and a view
            // 800 high, the 36 high plate spans y 740 to 776.
            var corner = new SKPoint(AttributionOffset.X, bounds.Height - AttributionOffset.Y);
            var style = new TooltipStyle { FontSize = AttributionSize, TextColor = TooltipPlate };
            DrawPlate(canvas, credit, corner, pivot: 0, style, Color.White.WithAlpha(0.75f), opacity);
        }
    }

    /// <summary>What slides with the map: its ground, lines and markers.</summary>
    private void DrawMap(SKCanvas canvas, MapProjection view, float opacity)
    {
        DrawGround(canvas, view, opacity);
        lines.ForEach(line => line.Draw(canvas, view, PaintOf(line.Color, opacity)));
        foreach (var marker in markers.Where(marker => !clustered.Contains(marker) && !IsAboveBadges(marker)))
        {
            marker.Draw(canvas, view, PaintOf(Color.White, opacity));
        }
    }

    /// <summary>Differs whenever <see cref="DrawMap"/> would draw something else at the same place.</summary>
    private int Stamp()
    {
        var stamp = new HashCode();
        // Identity is added beside Version because a replacement sheet may carry the same version
        // number as the one before it; a missing sheet counts as 0.
        stamp.Add(RuntimeHelpers.GetHashCode(tiles));
        stamp.Add(tiles?.Version);
        foreach (var line in lines)
        {
            stamp.Add(line);
        }

        foreach (var marker in markers)
        {
            // Membership of a badge belongs here because DrawMap skips clustered markers, so a
            // regrouping changes the picture though no marker did.
            stamp.Add((marker.Position, marker.Texture, marker.Texture?.Version, marker.Scale, clustered.Contains(marker)));
        }

        return stamp.ToHashCode();
    }

    private void DrawGround(SKCanvas canvas, MapProjection view, float opacity)
    {
        // At full opacity Src overwrites whatever was on the canvas; a fading map needs SrcOver to
        // blend with what lies beneath.
        canvas.DrawColor(Backdrop.ToSkia(opacity), opacity < 1 ? SKBlendMode.SrcOver : SKBlendMode.Src);

        // Smoothed edges would show the seams between tiles.
        var paint = PaintOf(Color.White, opacity);
        paint.IsAntialias = false;
        tiles?.Draw(canvas, view, paint);
    }

    private void DrawTooltips(SKCanvas canvas, MapProjection view, float opacity)
    {
        var style = PreparedTooltipStyle();
        foreach (var marker in markers.Where(marker => marker is { Texture: not null, Label.Length: > 0 } && !clustered.Contains(marker)))
        {
            var bounds = marker.BoundsIn(view);
            // The gap of 4 and the pivot of 0.5 must match those in Single, which measures the
            // same plate to decide which markers overlap.
            var foot = new SKPoint(bounds.MidX, bounds.Top - 4);
            DrawPlate(canvas, marker.Label, foot, pivot: 0.5f, style, marker.Plate ?? TooltipPlate, opacity);
        }
    }

    private static void DrawPlate(
        SKCanvas canvas, string text, SKPoint foot, float pivot, TooltipStyle style, Color plate, float opacity)
    {
        using var font = PlateFont(style);
        var box = PlateBox(text, foot, pivot, style);
        var height = box.Height;
        canvas.DrawRoundRect(box, height / 2, height / 2, PaintOf(plate, opacity));
        // Text is placed by its baseline, so it is lowered by 0.36 of the font size to look
        // centred: 8.64 at size 24.
        var baseline = box.MidY + style.FontSize * 0.36f;
        canvas.DrawText(text, box.MidX, baseline, SKTextAlign.Center, font, PaintOf(style.TextColor, opacity));
    }

    /// <summary>Where a label's plate lies, its foot at the point and <paramref name="pivot"/> of its width left of it.</summary>
    private static SKRect PlateBox(string text, SKPoint foot, float pivot, TooltipStyle style)
    {
        using var font = PlateFont(style);
        // Half a font size is left free at either end. A text 100 wide at size 24 gets a plate of
        // 124 by 36.
        var (width, height) = (font.MeasureText(text) + style.FontSize, style.FontSize * 1.5f);
        return SKRect.Create(foot.X - width * pivot, foot.Y - height, width, height);
    }

    private static SKFont PlateFont(TooltipStyle style) =>
        new(Fonts.Typeface(FontWeight.Medium), style.FontSize) { Subpixel = true };
}
