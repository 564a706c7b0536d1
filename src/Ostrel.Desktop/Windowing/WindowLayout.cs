using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>Where the phone's screen and the side panel lie in the window, in pixels from its top left.</summary>
public readonly record struct WindowLayout(SKRectI Phone, SKRectI Panel, float Scale)
{
    private const float PreferredHeight = 960;

    public static SKSize PreferredSize(float availableHeight)
    {
        // A height in steps of 16 gives a whole width, so no sliver is left beside the phone.
        var height = MathF.Floor(Math.Min(PreferredHeight, availableHeight) / 16) * 16;
        return new SKSize(height * Viewport.Width / Viewport.Height + SidePanel.OpenWidth, height);
    }

    /// <summary>The panel takes the right edge; the phone keeps its shape and is centred in the rest.</summary>
    public static WindowLayout Of(SKSizeI window, float panelPoints, float scale)
    {
        var room = Math.Max(1, window.Width - (int)(panelPoints * scale));
        var zoom = Math.Min((float)room / Viewport.Width, (float)window.Height / Viewport.Height);
        var width = Math.Max(1, (int)MathF.Round(Viewport.Width * zoom));
        var height = Math.Max(1, (int)MathF.Round(Viewport.Height * zoom));
        var phone = SKRectI.Create((room - width) / 2, (window.Height - height) / 2, width, height);
        return new WindowLayout(phone, new SKRectI(room, 0, window.Width, window.Height), scale);
    }

    /// <summary>To the phone's screen pixels, whose origin is at the bottom left.</summary>
    public Vector2 ToPhone(SKPoint pixel) =>
        new((pixel.X - Phone.Left) * Viewport.Width / Phone.Width, (Phone.Bottom - pixel.Y) * Viewport.Height / Phone.Height);

    /// <summary>To points from the panel's top left.</summary>
    public SKPoint ToPanel(SKPoint pixel) => new((pixel.X - Panel.Left) / Scale, pixel.Y / Scale);
}
