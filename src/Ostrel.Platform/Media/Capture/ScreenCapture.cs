using System.Globalization;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Media;

public static class ScreenCapture
{
    /// <summary>
    /// The screen as it would be drawn now, named by the moment of its capture as a phone names a screenshot. None, after
    /// an error line, where nothing is drawn.
    /// </summary>
    public static Texture? Take(bool withInterface = true) => Take((int)Viewport.Size.X, (int)Viewport.Size.Y, withInterface);

    /// <summary>
    /// Brings a picture of what the cameras see, without the interface, up to date, redrawing only what changed since it
    /// was last brought up to date. False, after an error line, where nothing is drawn.
    /// </summary>
    internal static bool Update(Texture picture)
    {
        if (Renderer.Current is not { } renderer)
        {
            Log.Error("The screen cannot be captured: nothing draws it.");
            return false;
        }

        renderer.CaptureChanges(picture);
        return true;
    }

    internal static Texture? Take(int width, int height, bool withInterface)
    {
        if (Renderer.Current is not { } renderer)
        {
            Log.Error("The screen cannot be captured: nothing draws it.");
            return null;
        }

        using var bitmap = renderer.Capture(width, height, withInterface);
        var picture = new Texture(width, height) { Name = Clock.Now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture) };
        bitmap.GetPixelSpan().CopyTo(picture.Bytes);
        foreach (ref var pixel in picture.Pixels)
            pixel |= 0xFF000000;
        return picture;
    }
}
