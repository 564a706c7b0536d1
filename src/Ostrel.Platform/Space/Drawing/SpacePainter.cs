using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Ostrel.Platform.Rendering.Texture;

namespace Ostrel.Platform.Space;

/// <summary>Paints what a camera sees: its backdrop, and the scene's objects over it.</summary>
internal sealed class SpacePainter(Renderer renderer) : IDisposable
{
    /// <summary>
    /// A capture this many frames after the last is a single picture, not part of a film, and may take its time.
    /// </summary>
    private const int SnapshotGap = 6;

    private readonly GL gl = renderer.Gl;
    private readonly DrawPass pass = new(renderer.Gl);
    private readonly SpaceChanges changes = new();
    private readonly SpaceChanges captureChanges = new();
    private StillPicture? windowStill;
    private StillPicture? captureStill;
    private long lastCapture = -SnapshotGap;
    private RenderTarget? photo;
    private StillPicture.Programs? stillPrograms;
    private Surround? surround;
    private DrawList? pending;
    private DrawList? capturePending;
    private SKRectI? scissor;
    private int windowRehearsals;

    /// <summary>How many quarters of the views round the camera's spot the backdrop has drawn for a camera that turns there.</summary>
    internal int SurroundQuarters => surround?.QuartersDrawn ?? 0;

    /// <summary>Whether <see cref="Rehearse"/> has been called, which is worth it once.</summary>
    public bool HasRehearsed { get; private set; }

    /// <summary>
    /// The part of the screen, in its units, where what the camera sees now differs from the window's last frame; null
    /// where all of it does. The next <see cref="Draw"/> draws what was compared.
    /// </summary>
    public Ui.Area? Changes(Camera camera, float aspect)
    {
        pending = Collect(camera);
        return changes.Compare(pending, SettingOf(camera, pending, aspect));
    }

    /// <summary>The boxes round each drawing that <see cref="Changes"/> last found changed, where it is and where it was.</summary>
    public IReadOnlyList<Ui.Area> Changed => changes.Changed;

    /// <summary>
    /// As <see cref="Changes"/>, against the picture of the camera's view that captures keep, which the next
    /// <see cref="Draw"/> into a capture brings up to date. Null while the capture's backdrop still gains detail.
    /// </summary>
    public Ui.Area? CaptureChanges(Camera camera, float aspect)
    {
        capturePending = Collect(camera);
        var changed = captureChanges.Compare(capturePending, SettingOf(camera, capturePending, aspect));
        changed = captureStill is { IsFinished: true } || camera.Backdrop is null ? changed : null;
        capturePending = changed is { IsEmpty: true } ? null : capturePending;
        return changed;
    }

    /// <summary>The next <see cref="CaptureChanges"/> finds the whole view changed, as after a capture drawn whole.</summary>
    public void ForgetCaptured() => captureChanges.Forget();

    /// <summary>Whether a drawing of what <see cref="Changes"/> last compared wears this picture.</summary>
    public bool Shows(Texture picture) => pending?.Drawings.Any(drawing => drawing.Material.Texture == picture) == true;

    /// <summary>The window's next frame is drawn whole, as after a frame without this camera.</summary>
    public void ForgetShown() => changes.Forget();

    /// <param name="clip">Only these pixels are drawn, from the target's top left.</param>
    /// <param name="within">
    /// The part of the screen that the clip holds, where it is a part: the drawings compared last that lie wholly
    /// outside it are left out, which spares the driver their vertices as well.
    /// </param>
    /// <param name="isLast">False where another part of the frame follows, drawn from the same comparison.</param>
    /// <param name="hidden">
    /// Pixels of the clip, from the target's top left, that the interface hides under an opaque colour: the backdrop is
    /// shown round them, and the objects are drawn behind them, where the driver leaves their pixels unshaded.
    /// </param>
    public void Draw(
        Camera camera, RenderTarget target, SKRectI area, SKRectI clip, Ui.Area? within = null, bool isLast = true,
        SKRectI? hidden = null)
    {
        var compared = target.IsKept ? pending : null;
        var captured = target.IsKept ? null : capturePending;
        var hiddenPart = hidden is { } inPixels ? Beneath.PartOf(inPixels, area) : default;
        var list = compared is not null && within is { } part ? Within(compared, part, hiddenPart) : compared ?? captured ?? Collect(camera);
        (pending, capturePending) = (isLast ? null : pending, null);
        if (target.IsKept && compared is null)
        {
            changes.Compare(list, SettingOf(camera, list, (float)area.Width / area.Height));
        }

        renderer.Skia.Flush();
        var bounds = SKRectI.Create(area.Left, target.Height - area.Bottom, area.Width, area.Height);
        scissor = SKRectI.Create(clip.Left, target.Height - clip.Bottom, clip.Width, clip.Height);
        var behind = hidden is { } pixels ? SKRectI.Create(pixels.Left, target.Height - pixels.Bottom, pixels.Width, pixels.Height) : (SKRectI?)null;
        if (camera.Backdrop is { } backdrop)
        {
            DrawBackdrop(backdrop, target, bounds, behind);
            Begin(target, bounds, background: null);
        }
        else
        {
            Begin(target, bounds, camera.Background);
        }

        if (behind is { } covered)
        {
            PutBehind(covered, bounds);
        }

        pass.Draw(list, (float)area.Width / area.Height);
        scissor = null;
        renderer.Skia.ResetContext();
    }

    /// <summary>A part of the frame that shows nothing of the view is left to the interface, as <see cref="Draw"/> would end it.</summary>
    public void Pass(bool isLast) => pending = isLast ? null : pending;

    /// <summary>Draws a list off screen into the pixels of <paramref name="picture"/>.</summary>
    public unsafe void Photograph(DrawList list, Texture picture)
    {
        renderer.Skia.Flush();
        if (photo?.Width != picture.Width || photo.Height != picture.Height)
        {
            photo?.Dispose();
            photo = RenderTarget.OffScreen(renderer, picture.Width, picture.Height);
        }

        Begin(photo, SKRectI.Create(photo.Width, photo.Height), Color.Clear);
        pass.Draw(list, (float)photo.Width / photo.Height);
        renderer.Skia.ResetContext();
        fixed (byte* pixels = picture.Bytes)
        {
            photo.Surface.ReadPixels(picture.Info, (nint)pixels, picture.Width * 4, 0, 0);
        }

        picture.Apply();
    }

    /// <summary>
    /// Draws a list into a small target of its own and blends it as a backdrop is kept, so that the driver readies its
    /// programs for such drawings now, not in the first frame that shows them.
    /// </summary>
    public void Rehearse(DrawList list)
    {
        const int Side = 16;
        HasRehearsed = true;
        renderer.Skia.Flush();
        using var target = RenderTarget.OffScreen(renderer, Side, Side);
        using var still = new StillPicture(renderer, StillPrograms, Side, Side);
        Begin(target, SKRectI.Create(Side, Side), Color.Clear);
        pass.Draw(list, aspect: 1);
        still.AddTake(0, 0);
        renderer.Skia.ResetContext();
    }

    /// <summary>Whether <see cref="RehearseWindow"/> has readied both ways between the window and a backdrop.</summary>
    public bool HasRehearsedWindow => windowRehearsals >= 2;

    /// <summary>
    /// Copies a corner of the window's picture into a small backdrop, and then back, one way a call: where the window's
    /// pixels are laid out otherwise than a picture's, the driver readies a conversion for each way when it is first asked,
    /// which would otherwise fall in the first frames of a camera's view. The corner comes back as it was.
    /// </summary>
    public void RehearseWindow()
    {
        const int Side = 16;
        if (renderer.Window is not { } window || window.Width < Side || window.Height < Side)
        {
            windowRehearsals = 2;
            return;
        }

        renderer.Skia.Flush();
        using var still = new StillPicture(renderer, StillPrograms, Side, Side);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, window.Framebuffer);
        if (windowRehearsals++ == 0)
        {
            // As a take is added to a backdrop.
            still.AddTake(0, 0);
        }
        else
        {
            // As a backdrop is shown, from a copy of the corner itself.
            gl.Disable(EnableCap.ScissorTest);
            Copy(window.Framebuffer, still.Target.Framebuffer, Side);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, window.Framebuffer);
            gl.Viewport(0, 0, Side, Side);
            still.Show(0, 0);
        }

        renderer.Skia.ResetContext();
    }

    /// <summary>Uploads a picture ahead of the frame that first shows it.</summary>
    public void Upload(MeshMaterial material)
    {
        if (material.Texture is { } texture)
        {
            renderer.Skia.Flush();
            pass.Upload(texture, material.Tiled);
            gl.BindTexture(TextureTarget.Texture2D, 0);
            renderer.Skia.ResetContext();
        }
    }

    /// <summary>
    /// Lets go of the driver's copies of these pictures and of every backdrop kept, when nothing is to be filmed for a while.
    /// </summary>
    public void Forget(IEnumerable<Texture> pictures)
    {
        pass.Forget(pictures);
        DropTargets();
    }

    /// <summary>Deletes the driver's copies of meshes and pictures that have gone.</summary>
    public void DropUnused() => pass.DropUnused();

    public void Dispose()
    {
        pass.Dispose();
        stillPrograms?.Dispose();
        DropTargets();
    }

    private StillPicture.Programs StillPrograms => stillPrograms ??= StillPicture.CreatePrograms(gl);

    /// <summary>The drawings that show in <paramref name="part"/>: those that lie wholly in the hidden part do not.</summary>
    private DrawList Within(DrawList list, Ui.Area part, Ui.Area hidden)
    {
        var near = new DrawList(list.Viewpoint, list.Daylight) { Haze = list.Haze };
        for (var i = 0; i < list.Drawings.Count; i++)
        {
            if (!changes.Areas[i].Intersect(part).IsEmpty && !hidden.Holds(changes.Areas[i]))
            {
                near.Drawings.Add(list.Drawings[i]);
            }
        }

        return near;
    }

    private static DrawList Collect(Camera camera)
    {
        var list = new DrawList(camera.Viewpoint, camera.Backdrop?.Daylight ?? Daylight.Studio);
        Visual.CollectRunning(list);
        return list;
    }

    private static SpaceChanges.Setting SettingOf(Camera camera, DrawList list, float aspect) =>
        new(list.Viewpoint, list.Daylight, list.Haze, aspect, camera.Background, camera.Backdrop,
            camera.Backdrop?.Lens ?? default, camera.Backdrop?.Version ?? 0);

    private void DropTargets()
    {
        windowStill?.Dispose();
        captureStill?.Dispose();
        photo?.Dispose();
        surround?.Dispose();
        (windowStill, captureStill, photo, surround) = (null, null, null, null);
    }

    /// <summary>Sets the depth of these pixels, counted from the bottom, nearer than anything drawn, for the rest of the pass.</summary>
    private void PutBehind(SKRectI pixels, SKRectI bounds)
    {
        var within = scissor;
        scissor = pixels;
        Clip(bounds);
        gl.ClearDepth(0);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.ClearDepth(1);
        scissor = within;
        Clip(bounds);
    }

    private void DrawBackdrop(IBackdrop backdrop, RenderTarget target, SKRectI bounds, SKRectI? hidden)
    {
        var isCapture = target.Framebuffer != 0 && !target.IsKept;
        var isSnapshot = isCapture && Clock.Frame - lastCapture >= SnapshotGap;
        lastCapture = isCapture ? Clock.Frame : lastCapture;
        var (lens, still) = (backdrop.Lens, Fit(ref isCapture ? ref captureStill : ref windowStill, bounds.Size));
        if (still.Renew((lens, backdrop.Version)) && !isSnapshot)
        {
            surround ??= new Surround(renderer, pass);
            if (!surround.TryShow(backdrop, lens, target, bounds))
            {
                // Unshifted, this is the still's first take, which need not be drawn again in the next frame.
                Take(backdrop, lens, target, bounds, shift: default);
                if (scissor is not { } part || part.Contains(bounds))
                {
                    still.AddTake(bounds.Left, bounds.Top);
                }
            }

            Redraw.Request();
            return;
        }

        for (var mayTake = true; mayTake && !still.IsFinished; mayTake = isSnapshot)
        {
            Take(backdrop, lens, target, bounds, still.NextShift);
            still.AddTake(bounds.Left, bounds.Top);
            Redraw.Request();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(bounds.Left, bounds.Top, (uint)bounds.Width, (uint)bounds.Height);
        if (hidden is { } covered && scissor is { } within)
        {
            foreach (var piece in Beneath.Around(within, covered))
            {
                scissor = piece;
                Clip(bounds);
                still.Show(bounds.Left, bounds.Top);
            }

            scissor = within;
            Clip(bounds);
            return;
        }

        Clip(bounds);
        still.Show(bounds.Left, bounds.Top);
    }

    private void Take(IBackdrop backdrop, Viewpoint lens, RenderTarget target, SKRectI bounds, Vector2 shift)
    {
        Begin(target, bounds, background: null);
        pass.Draw(backdrop.Film(lens), (float)bounds.Width / bounds.Height, Matrix4x4.CreateTranslation(new Vector3(shift, 0)));
    }

    private void Copy(uint from, uint to, int side)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, side, side, 0, 0, side, side, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private StillPicture Fit(ref StillPicture? still, SKSizeI size)
    {
        if (still?.Target.Width != size.Width || still.Target.Height != size.Height)
        {
            still?.Dispose();
            still = new StillPicture(renderer, StillPrograms, size.Width, size.Height);
        }

        return still;
    }

    /// <summary>Lets drawing reach only the bounds, and of them only the part that the frame redraws.</summary>
    private void Clip(SKRectI bounds)
    {
        var within = scissor is { } part ? SKRectI.Intersect(bounds, part) : bounds;
        gl.Scissor(within.Left, within.Top, (uint)Math.Max(0, within.Width), (uint)Math.Max(0, within.Height));
        gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Binds and clears the part of a target within <paramref name="bounds"/>, which count rows from the bottom.
    /// </summary>
    private void Begin(RenderTarget target, SKRectI bounds, Color? background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(bounds.Left, bounds.Top, (uint)bounds.Width, (uint)bounds.Height);
        Clip(bounds);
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
