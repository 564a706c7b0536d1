using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>A resizable native window with an OpenGL context. Sizes are in pixels unless they say points.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const float ShareOfDisplay = 0.92f;
    private const string NoDisplay =
        "There is no display to open the window on: set DISPLAY or WAYLAND_DISPLAY, or use ./dev drive, which needs none.";

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private RenderTarget? backBuffer;
    private RenderTarget? frame;
    private bool? keepsPixels;
    private bool hadForeignFrame;

    /// <param name="size">The size in points, given the height that the display has room for.</param>
    /// <exception cref="GraphicsUnavailableException">There is no display, or no OpenGL on it.</exception>
    public GlWindow(string title, Func<float, SKSize> size)
    {
        // Painted on a worker while the display is opened.
        var icon = Task.Run(WindowIcon.Paint);
        StartVideo();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var display = SDL_GetPrimaryDisplay();
        var zoom = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        var points = size(SDL_GetDisplayUsableBounds(display, &room) ? room.h * ShareOfDisplay / zoom : float.MaxValue);
        handle = SDL_CreateWindow(title, (int)(points.Width * zoom), (int)(points.Height * zoom), Flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            throw new GraphicsUnavailableException(
                $"OpenGL 3.3 is needed: install libgl1 and libgl1-mesa-dri ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(handle, 300, 420);
        WindowIcon.Put(handle, icon.GetAwaiter().GetResult());
        Renderer = new Renderer(name => SDL_GL_GetProcAddress(name));
    }

    public Renderer Renderer { get; }

    /// <summary>Pixels in a point.</summary>
    public float Scale => SDL_GetWindowDisplayScale(handle);

    /// <summary>Pixels in one unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public RenderTarget BackBuffer
    {
        get
        {
            var size = Size;
            if (backBuffer?.Width != size.Width || backBuffer.Height != size.Height)
            {
                backBuffer?.Dispose();
                backBuffer = RenderTarget.OfWindow(Renderer, size.Width, size.Height, KeepsPixels);
            }

            return backBuffer;
        }
    }

    /// <summary>
    /// The window's picture, kept between frames: the back buffer itself where the driver leaves its pixels after a swap,
    /// or else a picture of its own that is copied there. A new one after the window's size changed, or after a frame
    /// that <see cref="Present"/> showed.
    /// </summary>
    public RenderTarget Frame
    {
        get
        {
            if (KeepsPixels)
            {
                return BackBuffer;
            }

            var size = Size;
            if (frame?.Width != size.Width || frame.Height != size.Height)
            {
                frame?.Dispose();
                frame = RenderTarget.Kept(Renderer, size.Width, size.Height);
            }

            return frame;
        }
    }

    /// <summary>While true, keys also arrive as text, through the system's keyboard layout and input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            }
        }
    }

    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Widen(float points) =>
        SDL_SetWindowSize(handle, (int)((Size.Width + points * Scale) / PixelDensity), (int)(Size.Height / PixelDensity));

    public void Raise() => SDL_RaiseWindow(handle);

    public void Present()
    {
        Renderer.Skia.Flush();
        SDL_GL_SwapWindow(handle);
        hadForeignFrame = true;
    }

    /// <summary>Whether a frame was drawn and shown other than through <see cref="Frame"/> since the last call.</summary>
    public bool TakeForeignFrame()
    {
        var was = hadForeignFrame;
        hadForeignFrame = false;
        return was;
    }

    /// <summary>Shows the kept <see cref="Frame"/>.</summary>
    public void PresentFrame()
    {
        Renderer.Skia.Flush();
        if (!KeepsPixels)
        {
            // Copying costs several milliseconds on a software driver, which is why the back buffer serves where it can.
            Frame.CopyToWindow();
            Renderer.Skia.ResetContext();
            FrameStages.Mark(FrameStage.ReadingBack);
        }

        SDL_GL_SwapWindow(handle);
        FrameStages.Mark(FrameStage.Showing);
    }

    public void Dispose()
    {
        backBuffer?.Dispose();
        frame?.Dispose();
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool KeepsPixels => keepsPixels ??= TryKeepingPixels();

    /// <summary>
    /// Whether the back buffer still holds the frame just shown after a swap. Two frames of the desk's colour, told apart
    /// by the last bit of blue, show it without a flash: a driver that flips between buffers shows the older one.
    /// </summary>
    private unsafe bool TryKeepingPixels()
    {
        var gl = Renderer.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        var keeps = true;
        var pixel = stackalloc byte[4];
        foreach (var blue in (ReadOnlySpan<byte>)[(byte)(PanelTheme.Desk.Blue & ~1), (byte)(PanelTheme.Desk.Blue | 1)])
        {
            gl.ClearColor(PanelTheme.Desk.Red / 255f, PanelTheme.Desk.Green / 255f, blue / 255f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            SDL_GL_SwapWindow(handle);
            gl.ReadPixels(0, 0, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
            keeps &= pixel[2] == blue;
        }

        Renderer.Skia.ResetContext();
        Log.Info(keeps ? "The window's back buffer keeps its pixels: frames draw only what changed into it."
            : "The window's back buffer loses its pixels: frames are kept in a picture of their own.");
        return keeps;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on drivers that show nothing. The variable SDL_VIDEO_DRIVER still overrides this.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasVariable("DISPLAY") || !HasVariable("WAYLAND_DISPLAY") ? "x11" : "wayland");
            XErrors.MakeHarmless();
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new GraphicsUnavailableException(NoDisplay);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
