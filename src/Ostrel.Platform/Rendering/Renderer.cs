using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;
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
    private RenderTarget? keptCaptureTarget;
    private Texture? keptCapture;
    private readonly UiChanges interfaceChanges = new();
    private SpacePainter? space;
    private bool viewWasHidden;

    /// <summary>Takes over the OpenGL 3.3 context that is current on this thread.</summary>
    public Renderer(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);

        // Skia takes any answer for an EGL function as proof of EGL, and GLX answers for every name.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw new GraphicsUnavailableException(UnusableDriver);
        // Without a stencil, a shape that is not convex is filled in memory and drawn as a mask. Through the stencil the
        // software driver compiles the passes for it afresh in every process and runs them over the whole picture: tens
        // of milliseconds in the first frame of a screen with icons, and a stall whenever a new kind of path turns up.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        Skia = GRContext.CreateGl(functions, options) ?? throw new GraphicsUnavailableException(UnusableDriver);
        Skia.SetResourceCacheLimit(PictureCacheBytes);
        Current = this;
    }

    /// <summary>The process's renderer, or none where nothing is drawn.</summary>
    public static Renderer? Current { get; private set; }

    public GL Gl { get; }

    public GRContext Skia { get; }

    internal SpacePainter Space => space ??= new SpacePainter(this);

    /// <summary>The picture that the window's frames were last drawn into; none before the first.</summary>
    internal RenderTarget? Window { get; private set; }

    /// <summary>Whether the painter of 3D views has been made.</summary>
    internal bool HasSpace => space is not null;

    /// <summary>Draws one frame into <paramref name="area"/> of the target, given in pixels from its top left.</summary>
    public void Draw(RenderTarget target, SKRectI area, bool withInterface = true)
    {
        Window = target;
        viewWasHidden = false;
        DrawWhole(target, area, withInterface);
    }

    /// <summary>
    /// Brings a kept frame up to date: redraws what <paramref name="damage"/> asks for and what the 3D view changed since
    /// the frame was last drawn here. Returns the pixels drawn, from the target's top left; none when nothing changed.
    /// </summary>
    public SKRectI DrawChanges(RenderTarget kept, SKRectI area, Damage damage)
    {
        // While a screen hides the camera's view, what moves in the view alone changes no pixel, nor can the screen go
        // without asking for a frame of its own.
        if (viewWasHidden && kept == Window && damage is { Whole: false, Part.IsEmpty: true, Parts.Count: 0, Pictures.Count: 0 })
        {
            return SKRectI.Empty;
        }

        Window = kept;
        Area? changed = damage.Whole ? null : damage.Part;
        var items = UiFrame.Collect();
        var camera = ShownCamera(items);
        viewWasHidden = camera is null && Camera.Main is not null;
        Area? inView = null;
        if (camera is not null)
        {
            inView = Space.Changes(camera, (float)area.Width / area.Height);
            changed = Union(changed, inView);
        }
        else if (HasSpace)
        {
            Space.ForgetShown();
        }

        var parts = damage.Parts;
        if (damage.Pictures.Count > 0 && changed is not null)
        {
            parts = ShowingPictures(items, damage, camera, ref changed);
        }

        var inInterface = interfaceChanges.Compare(items, parts, changed is null);
        changed = Union(changed, inInterface);
        FrameStages.Mark(FrameStage.Collecting);
        if (changed is null)
        {
            Draw(kept, area, area, items, camera);
            PixelsDrawn += (long)area.Width * area.Height;
            return area;
        }

        // The clip was rounded out to whole pixels, so what reaches a pixel of its edge is drawn too.
        var pixel = Viewport.Width / (float)area.Width;
        var drawn = SKRectI.Empty;
        var inSight = camera is null ? [] : Uncovered(items, Space.Changed, 2 * pixel);
        var regions = RedrawRegions.Of(Pieces(damage.Part, inSight, interfaceChanges.Changed));
        for (var i = 0; i < regions.Count; i++)
        {
            var (clip, within, isLast) = (ToPixels(regions[i], area), regions[i].Inflate(2 * pixel), i == regions.Count - 1);
            if (!clip.IsEmpty)
            {
                // A film in a sheet that is opaque round it, as a share sheet's preview, needs nothing of the view behind.
                var view = camera is not null && IsCovered(items, within) ? null : camera;
                if (view is null && camera is not null)
                {
                    Space.Pass(isLast);
                }

                Draw(kept, area, clip, items, view, within, isLast);
                drawn = drawn.IsEmpty ? clip : SKRectI.Union(drawn, clip);
                PixelsDrawn += (long)clip.Width * clip.Height;
            }
        }

        return drawn;
    }

    /// <summary>The pixels that <see cref="DrawChanges"/> has redrawn, counted over all its frames.</summary>
    public long PixelsDrawn { get; private set; }

    private static IEnumerable<Area> Pieces(Area part, IEnumerable<Area> inView, IEnumerable<Area> inInterface) =>
        inView.Concat(inInterface).Append(part);

    /// <summary>Draws the present frame off screen and returns it as RGBA, top row first.</summary>
    public SKBitmap Capture(int width = Viewport.Width, int height = Viewport.Height, bool withInterface = true)
    {
        if (captureTarget?.Width != width || captureTarget.Height != height)
        {
            captureTarget?.Dispose();
            captureTarget = RenderTarget.OffScreen(this, width, height);
        }

        DrawWhole(captureTarget, new SKRectI(0, 0, width, height), withInterface);
        return captureTarget.ReadPixels();
    }

    /// <summary>
    /// Brings <paramref name="picture"/> up to date with what the cameras see now, without the interface, as RGBA with
    /// opaque pixels: only where the view changed since the picture was last brought up to date here, as a film on a
    /// still street does, is it drawn and read again. Returns the pixels read, from the top left; none when nothing
    /// changed. The picture is not applied, since nothing shows it.
    /// </summary>
    public unsafe SKRectI CaptureChanges(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var isWhole = keptCapture != picture || keptCaptureTarget?.Width != width || keptCaptureTarget.Height != height;
        if (keptCaptureTarget?.Width != width || keptCaptureTarget.Height != height)
        {
            keptCaptureTarget?.Dispose();
            keptCaptureTarget = RenderTarget.OffScreen(this, width, height);
        }

        var area = new SKRectI(0, 0, width, height);
        var camera = Camera.Main;
        var inView = camera is null ? null : Space.CaptureChanges(camera, (float)width / height);
        var clip = isWhole || inView is null ? area : ToPixels(inView.Value, area);
        keptCapture = picture;
        if (clip.IsEmpty)
        {
            return clip;
        }

        Draw(keptCaptureTarget, area, clip, items: null, camera);
        fixed (byte* pixels = picture.Bytes)
        {
            var info = new SKImageInfo(clip.Width, clip.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var corner = (nint)pixels + ((clip.Top * width) + clip.Left) * 4;
            keptCaptureTarget.Surface.ReadPixels(info, corner, width * 4, clip.Left, clip.Top);
        }

        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            foreach (ref var pixel in picture.Pixels.Slice((y * width) + clip.Left, clip.Width))
                pixel |= 0xFF000000;
        }

        return clip;
    }

    /// <summary>Lets go of the picture that <see cref="CaptureChanges"/> keeps, once nothing is recorded.</summary>
    public void EndCaptures()
    {
        keptCaptureTarget?.Dispose();
        (keptCaptureTarget, keptCapture) = (null, null);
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
        keptCaptureTarget?.Dispose();
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        functions.Dispose();
    }

    /// <summary>The pixels of <paramref name="area"/> that hold a part of the screen, rounded outwards.</summary>
    internal static SKRectI ToPixels(Area part, SKRectI area)
    {
        var scale = new Vector2(area.Width, area.Height) / Viewport.Size;
        var within = part.Intersect(Area.Screen);
        if (within.IsEmpty)
            return SKRectI.Empty;
        var pixels = new SKRectI(
            area.Left + (int)MathF.Floor(within.Min.X * scale.X),
            area.Top + (int)MathF.Floor((Viewport.Height - within.Max.Y) * scale.Y),
            area.Left + (int)MathF.Ceiling(within.Max.X * scale.X),
            area.Top + (int)MathF.Ceiling((Viewport.Height - within.Min.Y) * scale.Y));
        return SKRectI.Intersect(pixels, area);
    }

    /// <summary>
    /// The camera whose view the interface leaves to be seen: none under a screen that is opaque from edge to edge, where
    /// what moves in the view behind it changes no pixel and is neither compared nor drawn.
    /// </summary>
    public static Camera? ShownCamera(IReadOnlyList<Placed>? items)
    {
        for (var i = 0; items is not null && i < items.Count; i++)
        {
            if (items[i].HidesAllBehind)
            {
                return null;
            }
        }

        return Camera.Main;
    }

    /// <summary>
    /// The boxes round what changed in the 3D view that some opaque interface object does not hide whole, with a margin for
    /// its smoothed edges: the view beneath such an object shows no pixel, as behind a card that stands over floating things.
    /// </summary>
    private static IEnumerable<Area> Uncovered(IReadOnlyList<Placed> items, IReadOnlyList<Area> boxes, float margin)
    {
        foreach (var box in boxes)
        {
            if (!IsCovered(items, box.Inflate(margin)))
                yield return box;
        }
    }

    /// <summary>Whether an opaque interface object hides all of this part of the screen.</summary>
    private static bool IsCovered(IReadOnlyList<Placed> items, Area part)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Covers(part))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The interface objects asked for, and those whose picture changed its pixels. A changed picture that shows neither
    /// there nor in the 3D view, whose comparison finds it, is drawn by something else, and asks for the whole frame.
    /// </summary>
    private IReadOnlyCollection<SceneObject> ShowingPictures(
        IReadOnlyList<Placed> items, Damage damage, Camera? camera, ref Area? changed)
    {
        var parts = new HashSet<SceneObject>(damage.Parts);
        var found = new HashSet<Texture>();
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Object.Get<Picture>() is { Enabled: true, Texture: { } picture } && damage.Pictures.Contains(picture))
            {
                parts.Add(items[i].Object);
                found.Add(picture);
            }
        }

        foreach (var picture in damage.Pictures)
        {
            if (!found.Contains(picture) && (camera is null || !Space.Shows(picture)))
            {
                changed = null;
            }
        }

        return parts;
    }

    private void DrawWhole(RenderTarget target, SKRectI area, bool withInterface)
    {
        var items = withInterface ? UiFrame.Collect() : null;
        Draw(target, area, area, items, ShownCamera(items));
    }

    private static Area? Union(Area? first, Area? second) =>
        first is { } a && second is { } b ? Redraw.Union(a, b) : null;

    /// <param name="isLast">False where another part of the same frame is drawn next, from what the 3D view compared.</param>
    private void Draw(
        RenderTarget target, SKRectI area, SKRectI clip, IReadOnlyList<Placed>? items, Camera? camera, Area? within = null,
        bool isLast = true)
    {
        var canvas = target.Surface.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(clip);
        canvas.Clear(SKColors.Black);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / (float)Viewport.Width, area.Height / (float)Viewport.Height);
        var beneath = within is not null && items is not null ? Beneath.Find(items, clip, area) : null;
        if (camera is not null)
        {
            Space.Draw(camera, target, area, clip, within, isLast, beneath?.Hidden);
            FrameStages.Mark(FrameStage.View);
        }

        if (items is not null)
        {
            if (beneath is var (index, hidden))
            {
                DrawAround(canvas, items, index, (area, clip, hidden), within);
            }
            else
            {
                UiPainter.Draw(canvas, items, within);
            }

            FrameStages.Mark(FrameStage.Interface);
        }
    }

    /// <summary>
    /// Draws the interface objects beneath the one at <paramref name="index"/> only round the pixels that it hides, and
    /// then it and those above it over all the clip.
    /// </summary>
    private static void DrawAround(
        SKCanvas canvas, IReadOnlyList<Placed> items, int index, (SKRectI Area, SKRectI Clip, SKRectI Hidden) pixels, Area? within)
    {
        var device = canvas.TotalMatrix;
        var below = new Beneath.Run(items, 0, index);
        foreach (var piece in Beneath.Around(pixels.Clip, pixels.Hidden))
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(piece, antialias: false);
            canvas.SetMatrix(device);
            UiPainter.Draw(canvas, below, Beneath.PartOf(piece, pixels.Area).Inflate(Viewport.Width / (float)pixels.Area.Width));
            canvas.Restore();
        }

        UiPainter.Draw(canvas, new Beneath.Run(items, index, items.Count - index), within);
    }
}
