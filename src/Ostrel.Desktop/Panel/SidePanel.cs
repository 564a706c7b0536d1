/*
 * Hosts the sections in a scrolling column under a fixed header and passes mouse input to what
 * they painted. Desk asks NeedsRedraw, which compares a hash of the visible state with that of the
 * last painting, and calls Draw, which repaints an off-screen surface if needed and copies it to
 * the window. Painting also collects the hot spots that Hover, Click and Wheel search, so input
 * always meets the layout last painted. Changes that no section's Revision reports are counted in
 * touches.
 */
using Material.Icons;
using Ostrel.App.Core;
using Ostrel.LocalServices;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Stands in for the world around the phone: the network, the street, the mailbox. Coordinates are in points.</summary>
public sealed class SidePanel(PositionField field, SignSection sign, params PanelSection[] sections) : IDisposable
{
    public const float OpenWidth = 300;
    public const float FoldedWidth = 40;

    private const float HeaderHeight = 48;
    private const float WheelStep = 48;

    private readonly VibrationSign vibration = new();
    private List<HotSpot> hotSpots = [];
    private SKSurface? picture;
    private SKSizeI pictureSize;
    private SKPoint? mouse;
    private int drawnRevision;
    /// <summary>
    /// Raise this after any change of the panel's own state, or the old picture stays.
    /// </summary>
    private int touches;
    private float scroll;
    /// <summary>
    /// How far the content can scroll, as found by the last painting while open; Wheel relies on
    /// it.
    /// </summary>
    private float overflow;

    /// <summary>Raised with the points that the panel gained or lost by being opened or folded.</summary>
    public event Action<float>? Resized;

    public PositionField Field { get; } = field;

    public SignSection Sign => sign;

    public bool IsOpen { get; private set; } = true;

    public float Width => IsOpen ? OpenWidth : FoldedWidth;

    public bool NeedsRedraw => Revision() != drawnRevision;

    /// <param name="inbox">None when the app talks to a real cloud, whose mails go to real mailboxes.</param>
    public static SidePanel For(IReadOnlyDictionary<string, string> settings, Inbox? inbox)
    {
        var field = new PositionField();
        var sign = new SignSection(inbox is null ? [] : SampleEdition.QrPictures());
        // The order here is the order on the panel. The null left by a missing inbox is filtered
        // out below.
        PanelSection?[] sections =
        [
            new SwitchesSection(),
            new PositionSection(new SmallMap(settings.GetValueOrDefault("MapTiles"), () => MainData.InterfaceLang), field),
            inbox is null ? null : new InboxSection(inbox),
            new NotificationsSection(),
            sign,
            new KeysSection(),
        ];
        return new SidePanel(field, sign, [.. sections.OfType<PanelSection>()]);
    }

    public void Toggle()
    {
        // Taken before the flip, so that Resized reports the difference: -260 on folding, 260 on
        // opening.
        var before = Width;
        IsOpen = !IsOpen;
        touches++;
        Field.Cancel();
        Resized?.Invoke(Width - before);
    }

    public void Hover(SKPoint? point)
    {
        // Only crossing from one hot spot to another counts, so moving within one repaints
        // nothing.
        touches += SpotAt(point) == SpotAt(mouse) ? 0 : 1;
        mouse = point;
    }

    public void Click(SKPoint point)
    {
        touches++;
        // Must come before the spot's own click: a click on the position field opens a draft,
        // which cancelling afterwards would discard at once.
        Field.Cancel();
        if (SpotAt(point) is { } spot)
        {
            // Spots receive the click as an offset from their middle, which the map needs to find
            // the place.
            spot.Click(point - new SKPoint(spot.Area.MidX, spot.Area.MidY));
        }
    }

    public void Wheel(SKPoint point, float notches)
    {
        touches++;
        // A spot with a wheel action, such as the map, keeps the notches to itself; anywhere else
        // they scroll the panel.
        if (SpotAt(point)?.Wheel is { } wheel)
        {
            wheel(notches);
        }
        else
        {
            scroll = Math.Clamp(scroll - notches * WheelStep, 0, overflow);
        }
    }

    /// <summary>Copies the panel's picture into the window, painting it anew only if something in it changed.</summary>
    public void Draw(GRContext context, SKCanvas window, WindowLayout layout)
    {
        var size = new SKSizeI(Math.Max(1, layout.Panel.Width), layout.Panel.Height);
        if (picture is null || pictureSize != size)
        {
            picture?.Dispose();
            picture = SKSurface.Create(context, budgeted: false, new SKImageInfo(size.Width, size.Height));
            pictureSize = size;
            // The new surface is still blank, so the revision has to change even if no section
            // did.
            touches++;
        }

        if (NeedsRedraw)
        {
            // Noted before painting, so that whatever changes during it, such as a corrected
            // scroll or an arriving tile, causes another repaint.
            drawnRevision = Revision();
            using var restore = new SKAutoCanvasRestore(picture.Canvas);
            picture.Canvas.Clear(PanelTheme.Background);
            // From here on everything is painted in points, which is why the height is divided by
            // the same scale.
            picture.Canvas.Scale(layout.Scale);
            Paint(picture.Canvas, size.Height / layout.Scale);
        }

        // Src replaces the window's pixels instead of blending with them.
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        window.DrawSurface(picture, layout.Panel.Left, 0, copy);
    }

    public void Dispose() => picture?.Dispose();

    private void Paint(SKCanvas canvas, float height)
    {
        // Starting higher by the scroll distance moves the whole column up; parts that slide under
        // the header are covered by it, as it is painted last.
        using var painter = new PanelPainter(canvas, Width, mouse) { Y = HeaderHeight - scroll };
        if (IsOpen)
        {
            Array.ForEach(sections, section => section.Draw(painter));
            PaintScrollBar(painter, height);
        }

        PaintHeader(painter);
        hotSpots = painter.HotSpots;
    }

    private void PaintScrollBar(PanelPainter painter, float height)
    {
        // Adding scroll back gives the content's end as if unscrolled. If that is 900 with padding
        // and the height 700, overflow is 200.
        overflow = Math.Max(0, painter.Y + scroll + PanelPainter.Padding - height);
        if (scroll > overflow)
        {
            // Content that shrank, by a dismissed card for instance, can leave scroll too large.
            // This painting already used the old value, so another is requested.
            scroll = overflow;
            touches++;
        }

        if (overflow > 0)
        {
            var track = height - HeaderHeight;
            // With a height of 700 and an overflow of 200, the track is 652 and the share 652 /
            // 852 ≈ 0.77: the bar is 499 long and travels up to 153, just filling the track.
            var share = track / (track + overflow);
            painter.Box(SKRect.Create(Width - 7, HeaderHeight + scroll * share, 4, track * share), PanelTheme.Raised, radius: 2);
        }
    }

    private void PaintHeader(PanelPainter painter)
    {
        const float Middle = HeaderHeight / 2;
        var header = SKRect.Create(0, 0, Width, HeaderHeight);
        painter.Box(header, PanelTheme.Background, radius: 0);
        // Swallows clicks meant for nothing in the header, which would otherwise reach sections
        // scrolled beneath it. The fold button is added later and so still wins.
        painter.HotSpots.Add(new HotSpot(header, _ => { }));
        if (IsOpen)
        {
            painter.Text("Around the phone", PanelPainter.Margin, Middle, PanelTheme.Title, PanelTheme.Text);
            vibration.Draw(painter, new SKPoint(Width - 66, Middle));
            painter.IconButton(MaterialIconKind.ChevronDoubleLeft, new SKPoint(Width - 30, Middle), Toggle);
        }
        else
        {
            painter.IconButton(MaterialIconKind.ChevronDoubleRight, new SKPoint(Width / 2, Middle), Toggle);
            vibration.Draw(painter, new SKPoint(Width / 2, HeaderHeight + 16));
        }
    }

    /// <summary>
    /// Searches from the end, because what was painted last lies on top.
    /// </summary>
    private HotSpot? SpotAt(SKPoint? point) => point is { } at ? hotSpots.FindLast(spot => spot.Area.Contains(at)) : null;

    private int Revision()
    {
        // Phase changes with every shake, which keeps the panel repainting until the vibration
        // ends.
        var revision = HashCode.Combine(touches, vibration.Phase);
        // While folded, the sections are not drawn, so their changes are left out.
        for (var i = 0; IsOpen && i < sections.Length; i++)
        {
            revision = HashCode.Combine(revision, sections[i].Revision);
        }

        return revision;
    }
}
