using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ostrel.Platform.Rendering;

/// <summary>A framebuffer with depth and stencil that both OpenGL and Skia can draw into.</summary>
public sealed class RenderTarget : IDisposable
{
    private const int StencilBits = 8;

    private readonly GL gl;
    private readonly GRBackendRenderTarget backend;
    private readonly uint[] buffers = [];

    private RenderTarget(Renderer renderer, int width, int height, bool offScreen, bool isKept = false, bool sampled = false)
    {
        IsKept = isKept;
        gl = renderer.Gl;
        Width = width;
        Height = height;
        if (offScreen)
        {
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            Pixels = sampled ? AttachTexture() : 0;
            var depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
            buffers = sampled ? [depth] : [depth, Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0)];
            renderer.Skia.ResetContext();
        }

        var description = new GRGlFramebufferInfo(Framebuffer, (uint)InternalFormat.Rgba8);
        backend = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, description);
        Surface = SKSurface.Create(renderer.Skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public uint Framebuffer { get; }

    /// <summary>The texture that holds the pixels, where they may be read by a shader; 0 where they may not.</summary>
    public uint Pixels { get; }

    /// <summary>It keeps the window's picture from frame to frame; see <see cref="Kept"/>.</summary>
    public bool IsKept { get; }

    public int Width { get; }

    public int Height { get; }

    public SKSurface Surface { get; }

    public static RenderTarget OffScreen(Renderer renderer, int width, int height) => new(renderer, width, height, true);

    /// <summary>An off-screen target whose <see cref="Pixels"/> a shader can read.</summary>
    public static RenderTarget Sampled(Renderer renderer, int width, int height) =>
        new(renderer, width, height, offScreen: true, sampled: true);

    /// <summary>The back buffer of the window whose context is current.</summary>
    /// <param name="keepsPixels">The driver leaves the last frame in it after a swap, so it can serve as <see cref="Kept"/>.</param>
    public static RenderTarget OfWindow(Renderer renderer, int width, int height, bool keepsPixels = false) =>
        new(renderer, width, height, false, keepsPixels);

    /// <summary>
    /// Holds the window's picture from one frame to the next, which a back buffer does not, so that a frame need only
    /// draw what changed. It is copied to the back buffer before each swap.
    /// </summary>
    public static RenderTarget Kept(Renderer renderer, int width, int height) => new(renderer, width, height, true, true);

    /// <summary>Copies the pixels to the same place in the window's back buffer.</summary>
    public void CopyToWindow()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>A copy of the pixels as RGBA, top row first.</summary>
    public SKBitmap ReadPixels()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        Surface.Dispose();
        backend.Dispose();
        gl.DeleteRenderbuffers(buffers);
        gl.DeleteTexture(Pixels);
        gl.DeleteFramebuffer(Framebuffer);
    }

    /// <summary>An RGBA texture of undefined pixels, read pixel for pixel, left bound.</summary>
    internal static unsafe uint CreateTexture(GL gl, int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        return texture;
    }

    private uint AttachTexture()
    {
        var texture = CreateTexture(gl, Width, Height);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture, 0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        return texture;
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
