using Ostrel.Platform.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>
/// One texture that holds the pictures of every <see cref="CachedLook"/>, in rows. Drawn from a single texture, the
/// pictures of a frame go to the graphics driver as one batch. It starts small and doubles when it is full, up to a
/// largest side; full at that size, it is emptied. Either way each look paints itself again when it is next drawn.
/// </summary>
internal sealed class LookAtlas
{
    // A tour's few pins fit the first size; a map with hundreds in view needs the largest.
    private const int FirstSide = 1024;
    private const int LargestSide = 2048;

    private readonly GRContext context;
    private readonly GL gl;
    private int side;
    private uint texture;
    private SKSurface surface = null!;
    private int x;
    private int y;
    private int rowHeight;

    private LookAtlas(Renderer renderer)
    {
        context = renderer.Skia;
        gl = renderer.Gl;
        Create(FirstSide);
    }

    /// <summary>Counts the times that the texture was emptied: a place from an earlier count holds something else.</summary>
    public int Generation { get; private set; }

    public SKImage Image { get; private set; } = null!;

    private static LookAtlas? Shared { get; set; }

    /// <summary>The atlas of the renderer that draws into this canvas; none for a canvas in memory.</summary>
    public static LookAtlas? Of(SKCanvas canvas)
    {
        if (canvas.Context is null || Renderer.Current is not { } renderer)
            return null;
        if (Shared?.context != renderer.Skia)
        {
            // The renderer that the old atlas belonged to is gone, and its texture with it.
            Shared?.Image.Dispose();
            Shared?.surface.Dispose();
            Shared = new LookAtlas(renderer);
        }

        return Shared;
    }

    /// <summary>Finds room for a picture of this size, and returns a canvas that draws at its top left corner.</summary>
    public SKCanvas? Place(SKSizeI size, out SKRectI place)
    {
        place = default;
        if (size.Width > LargestSide || size.Height > LargestSide)
            return null;
        if (x + size.Width > side)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + size.Height > side || size.Width > side)
            Empty();

        place = SKRectI.Create(x, y, size.Width, size.Height);
        (x, rowHeight) = (x + size.Width, Math.Max(rowHeight, size.Height));
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(place);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(place.Left, place.Top);
        return canvas;
    }

    /// <summary>Sends what was painted on, so that it lands before the frame that draws it.</summary>
    public void Finish(SKCanvas canvas)
    {
        canvas.Restore();
        surface.Flush();
    }

    private void Empty()
    {
        // What the frame has drawn so far from the old pictures must reach the driver before they are wiped.
        context.Flush();
        if (side < LargestSide)
        {
            Release();
            Create(side * 2);
        }
        else
        {
            surface.Canvas.Clear(SKColors.Transparent);
        }

        (x, y, rowHeight) = (0, 0, 0);
        Generation++;
    }

    private void Create(int newSide)
    {
        side = newSide;
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        unsafe
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
        }

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);

        context.ResetContext();
        var backend = new GRBackendTexture(side, side, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.Rgba8));
        surface = SKSurface.Create(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888)
            ?? throw new GraphicsUnavailableException("A texture for interface pictures cannot be drawn into.");
        Image = SKImage.FromTexture(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
            ?? throw new GraphicsUnavailableException("A texture for interface pictures cannot be drawn from.");
        surface.Canvas.Clear(SKColors.Transparent);
    }

    private void Release()
    {
        Image.Dispose();
        surface.Dispose();
        gl.DeleteTexture(texture);
        context.ResetContext();
    }
}
