using Material.Icons;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>A gold map pin on indigo, for the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Paints the icon in memory, on any thread: the first icon drawn pays for finding the icons' drawings.</summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new PanelPainter(canvas, Side, mouse: null);
        canvas.Clear();
        painter.Box(SKRect.Create(Side, Side), PanelTheme.Indigo, radius: Side / 4);
        painter.Icon(MaterialIconKind.MapMarker, new SKPoint(Side / 2, Side / 2), Side * 0.8f, PanelTheme.Accent);
        return bitmap;
    }

    /// <summary>Gives the window the painted icon, and disposes of it.</summary>
    public static unsafe void Put(SDL_Window* window, SKBitmap bitmap)
    {
        using (bitmap)
        {
            var surface =
                SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
