using Ostrel.Platform.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Ostrel.Platform.Rendering.Texture;

namespace Ostrel.Platform.Space;

/// <summary>Paints what a camera sees. The backdrop is kept as a picture for as long as the camera stands still.</summary>
internal sealed class SpacePainter(Renderer renderer) : IDisposable
{
    private readonly GL gl = renderer.Gl;
    private readonly DrawPass pass = new(renderer.Gl);
    private RenderTarget? still;
    private object? stillState;
    private RenderTarget? photo;

    public void Draw(Camera camera, RenderTarget target, SKRectI area)
    {
        var list = new DrawList(camera.Viewpoint, camera.Backdrop?.Daylight ?? Daylight.Studio);
        Visual.CollectRunning(list);
        renderer.Skia.Flush();
        var bounds = SKRectI.Create(area.Left, target.Height - area.Bottom, area.Width, area.Height);
        if (camera.Backdrop is { } backdrop)
        {
            var picture = StillOf(backdrop, area.Width, area.Height);
            Begin(target, bounds, background: null);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
            gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, bounds.Left, bounds.Top, bounds.Right, bounds.Bottom,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        else
        {
            Begin(target, bounds, camera.Background);
        }

        pass.Draw(list, (float)area.Width / area.Height);
        renderer.Skia.ResetContext();
    }

    /// <summary>Draws a list off screen into the pixels of <paramref name="picture"/>.</summary>
    public unsafe void Photograph(DrawList list, Texture picture)
    {
        renderer.Skia.Flush();
        photo = Fit(photo, picture.Width, picture.Height);
        DrawWhole(list, photo);
        renderer.Skia.ResetContext();
        fixed (byte* pixels = picture.Bytes)
        {
            photo.Surface.ReadPixels(picture.Info, (nint)pixels, picture.Width * 4, 0, 0);
        }

        picture.Apply();
    }

    public void Dispose()
    {
        pass.Dispose();
        still?.Dispose();
        photo?.Dispose();
    }

    private RenderTarget StillOf(IBackdrop backdrop, int width, int height)
    {
        var state = (backdrop.State, width, height);
        still = Fit(still, width, height);
        if (!state.Equals(stillState))
        {
            DrawWhole(backdrop.Film(), still);
            stillState = state;
        }

        return still;
    }

    private RenderTarget Fit(RenderTarget? target, int width, int height)
    {
        if (target?.Width == width && target.Height == height)
        {
            return target;
        }

        target?.Dispose();
        return RenderTarget.OffScreen(renderer, width, height);
    }

    private void DrawWhole(DrawList list, RenderTarget target)
    {
        Begin(target, SKRectI.Create(target.Width, target.Height), Color.Clear);
        pass.Draw(list, (float)target.Width / target.Height);
    }

    /// <summary>Binds and clears the part of a target within <paramref name="bounds"/>, which count rows from the bottom.</summary>
    private void Begin(RenderTarget target, SKRectI bounds, Color? background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(bounds.Left, bounds.Top, (uint)bounds.Width, (uint)bounds.Height);
        gl.Scissor(bounds.Left, bounds.Top, (uint)bounds.Width, (uint)bounds.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (background is { } color)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }
}
