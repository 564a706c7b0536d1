using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ostrel.Platform.Rendering;

/// <summary>Draws the phone's screen: first what the 3D cameras see, then the interface over it. Main thread only.</summary>
public sealed class Renderer : IDisposable
{
    private const long PictureCacheBytes = 48 << 20;
    private const string UnusableDriver = "This OpenGL driver cannot be used: install libgl1-mesa-dri.";

    private readonly GRGlInterface functions;
    private RenderTarget? captureTarget;
    private SpacePainter? space;

    /// <summary>Takes over the OpenGL 3.3 context that is current on this thread.</summary>
    public Renderer(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);

        // Skia takes any answer for an EGL function as proof of EGL, and GLX answers for every name.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw new GraphicsUnavailableException(UnusableDriver);
        Skia = GRContext.CreateGl(functions) ?? throw new GraphicsUnavailableException(UnusableDriver);
        Skia.SetResourceCacheLimit(PictureCacheBytes);
        Current = this;
    }

    /// <summary>The process's renderer, or none where nothing is drawn.</summary>
    public static Renderer? Current { get; private set; }

    public GL Gl { get; }

    public GRContext Skia { get; }

    internal SpacePainter Space => space ??= new SpacePainter(this);

    /// <summary>Whether the painter of 3D views has been made.</summary>
    internal bool HasSpace => space is not null;

    /// <summary>Draws one frame into <paramref name="area"/> of the target, given in pixels from its top left.</summary>
    public void Draw(RenderTarget target, SKRectI area, bool withInterface = true)
    {
        var canvas = target.Surface.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / (float)Viewport.Width, area.Height / (float)Viewport.Height);
        DrawCameras(target, area);
        if (withInterface)
        {
            Ui.UiPainter.Draw(canvas);
        }
    }

    /// <summary>Draws the present frame off screen and returns it as RGBA, top row first.</summary>
    public SKBitmap Capture(int width = Viewport.Width, int height = Viewport.Height, bool withInterface = true)
    {
        if (captureTarget?.Width != width || captureTarget.Height != height)
        {
            captureTarget?.Dispose();
            captureTarget = RenderTarget.OffScreen(this, width, height);
        }

        Draw(captureTarget, new SKRectI(0, 0, width, height), withInterface);
        return captureTarget.ReadPixels();
    }

    public void SaveScreenshot(string path, int width = Viewport.Width / 2, int height = Viewport.Height / 2)
    {
        using var picture = Capture(width, height);
        AtomicFile.Write(path, stream => picture.Encode(stream, SKEncodedImageFormat.Png, 100));
    }

    /// <summary>
    /// Deletes the driver's copies of the 3D objects that have gone. A pass drops them as it draws, but after the last AR
    /// scene none may be drawn for the rest of the session.
    /// </summary>
    internal void DropUnused()
    {
        if (space is not null)
        {
            space.DropUnused();
            Skia.ResetContext();
        }
    }

    public void Dispose()
    {
        Current = null;
        space?.Dispose();
        captureTarget?.Dispose();
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        functions.Dispose();
    }

    private void DrawCameras(RenderTarget target, SKRectI area)
    {
        if (Camera.Main is { } camera)
        {
            Space.Draw(camera, target, area);
        }
    }
}
