using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Ostrel.Platform.Scenes;
using SkiaSharp;
using Svg.Skia;

namespace Ostrel.Platform.Rendering;

/// <summary>
/// A picture in memory: RGBA bytes with straight alpha. It may be made on any thread, and is then used on the main one.
/// Pixel coordinates count rows from the bottom, as texture coordinates do; <see cref="Bytes"/> runs from the top.
/// </summary>
public sealed class Texture
{
    private const int LongestSide = 8192;

    private static readonly ConditionalWeakTable<Texture, object?> Living = [];

    private byte[] bytes;
    private readonly List<SKImage> halvings = [];
    private SKImage? image;

    // Whether the image reads the pixels where they are, and how: a photo's are read as opaque.
    private bool isOverPixels;
    private SKAlphaType pixelsAlpha = SKAlphaType.Unpremul;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), LongestSide);
        Width = width;
        Height = height;

        // Pinned only while an image over them is drawn from them (see WrapPixels): the collector cannot close the gaps that
        // pictures pinned for good leave between the objects that outlive them.
        bytes = new byte[width * height * 4];
        Living.Add(this, null);
    }

    /// <summary>The bytes of pixels that the pictures not yet collected hold.</summary>
    public static long LivingBytes => Living.Sum(pair => (long)pair.Key.bytes.Length);

    /// <summary>
    /// Lets go of every image over a picture's own pixels, so that a compacting collection may move them and close the gaps
    /// that the pictures of earlier screens left between them. A picture drawn again is wrapped, and uploaded, anew.
    /// </summary>
    internal static void UnpinAll()
    {
        foreach (var (texture, _) in Living)
        {
            texture.Unpin();
        }
    }

    internal void Unpin()
    {
        if (isOverPixels && image is { } held)
        {
            (image, isOverPixels) = (null, false);
            held.Dispose();
        }
    }

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Grows with every <see cref="Apply"/>, so that a renderer knows when to upload the pixels again.</summary>
    public int Version { get; private set; }

    public Span<byte> Bytes => bytes;

    /// <summary>One number a pixel, red in the lowest byte, rows from the top.</summary>
    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());

    internal SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>The pixels for drawing. A change shows once <see cref="Apply"/> has been called.</summary>
    internal SKImage Image => image ??= WrapPixels();

    /// <summary>
    /// The pixels halved in each direction <paramref name="times"/> times, as the smaller copies that a much reduced
    /// picture is sampled from. They are made here, once, rather than by the graphics driver, which on a software
    /// renderer takes a hundred milliseconds for a picture that it has already uploaded at full size.
    /// </summary>
    internal SKImage Halved(int times)
    {
        while (halvings.Count < times)
        {
            var larger = halvings.Count == 0 ? Image : halvings[^1];
            var info = new SKImageInfo(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2));
            var smaller = SKImage.Create(info);
            using var pixels = smaller.PeekPixels();
            larger.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
            halvings.Add(smaller);
        }

        return times == 0 ? Image : halvings[times - 1];
    }

    /// <summary>
    /// Hands over the pixels and then their reductions, each half the size of the one before down to a single pixel, as a
    /// graphics driver's smaller copies are. They are made here because a software driver takes up to a hundred
    /// milliseconds to make its own, and longer for sides that halve to an odd number.
    /// </summary>
    internal unsafe void Reduce(Action<int, int, int, nint> take)
    {
        var (width, height) = (Width, Height);
        var largest = Math.Max(1, width / 2) * Math.Max(1, height / 2);
        var smaller = (uint*)NativeMemory.Alloc((nuint)largest, sizeof(uint));
        var spare = (uint*)NativeMemory.Alloc((nuint)largest, sizeof(uint));
        try
        {
            fixed (byte* pixels = bytes)
            {
                take(0, width, height, (nint)pixels);
                var larger = (uint*)pixels;
                for (var level = 1; width > 1 || height > 1; level++)
                {
                    var (across, down) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                    Halve(new(larger, width * height), width, height, new(smaller, across * down), across, down);
                    take(level, across, down, (nint)smaller);
                    (width, height) = (across, down);
                    larger = smaller;
                    smaller = spare;
                    spare = larger;
                }
            }
        }
        finally
        {
            NativeMemory.Free(smaller);
            NativeMemory.Free(spare);
        }
    }

    /// <summary>The size that a PNG or JPEG declares in its header, read without decoding it; none for anything else.</summary>
    public static Vector2? SizeOf(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.IsEmpty ? null : SKCodec.Create(data);
        return codec is null ? null : new Vector2(codec.Info.Width, codec.Info.Height);
    }

    /// <summary>
    /// Reads a PNG or JPEG, shrunk to <paramref name="maxSide"/> when larger. None for anything else or a damaged file.
    /// </summary>
    public static unsafe Texture? Decode(ReadOnlySpan<byte> file, int maxSide = LongestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        fixed (byte* pixels = texture.bytes)
        {
            if (codec.GetPixels(texture.Info, (nint)pixels) != SKCodecResult.Success)
                return null;
        }
        var shrink = (float)maxSide / Math.Max(texture.Width, texture.Height);
        return shrink < 1
            ? texture.Resized(Math.Max(1, (int)(texture.Width * shrink)), Math.Max(1, (int)(texture.Height * shrink)))
            : texture;
    }

    /// <summary>Draws an SVG document, at its own size unless a width is given.</summary>
    public static Texture FromSvg(string document, int? width = null)
    {
        using var svg = new SKSvg();
        using var source = new MemoryStream(Encoding.UTF8.GetBytes(document));
        var picture = svg.Load(source) ?? throw new FormatException("The text is not an SVG picture.");
        var scale = width / picture.CullRect.Width ?? 1;
        var (across, down) = (picture.CullRect.Width * scale, picture.CullRect.Height * scale);
        return Paint((int)MathF.Round(across), (int)MathF.Round(down), canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        });
    }

    public static uint Pack(Color color)
    {
        var packed = color.ToSkia();
        return packed.Red | (uint)packed.Green << 8 | (uint)packed.Blue << 16 | (uint)packed.Alpha << 24;
    }

    public bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    /// <summary>The row <paramref name="y"/>, counted from the bottom.</summary>
    public Span<uint> Row(int y) => Pixels.Slice((Height - 1 - y) * Width, Width);

    public Color GetPixel(int x, int y)
    {
        var pixel = Row(y)[x];
        return new Color((byte)pixel / 255f, (byte)(pixel >> 8) / 255f, (byte)(pixel >> 16) / 255f, (pixel >> 24) / 255f);
    }

    /// <summary>Writes one pixel; a pixel beyond an edge is dropped.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (Contains(x, y))
            Row(y)[x] = Pack(color);
    }

    public void Fill(Color color) => Pixels.Fill(Pack(color));

    /// <summary>
    /// Shows <paramref name="pixels"/>, of exactly this picture's size, as its own, and hands back the array that held its
    /// pixels: for a film, whose next frame is decoded into the one while the other is shown, which spares a copy of each
    /// frame. Where they are <paramref name="opaque"/>, as a film's frames are, drawing takes them as they are rather than
    /// converting each frame's alpha.
    /// </summary>
    internal byte[] ShowInstead(byte[] pixels, bool opaque)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, bytes.Length);
        (pixels, bytes) = (bytes, pixels);
        Apply();
        pixelsAlpha = opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul;
        return pixels;
    }

    /// <summary>Shows the pixels written since the last call, redrawing only where the picture is shown.</summary>
    public void Apply()
    {
        image?.Dispose();
        (image, isOverPixels, pixelsAlpha) = (null, false, SKAlphaType.Unpremul);
        halvings.ForEach(smaller => smaller.Dispose());
        halvings.Clear();
        Version++;
        Redraw.Request(this);
    }

    public Texture Clone()
    {
        var copy = new Texture(Width, Height) { Name = Name };
        bytes.CopyTo(copy.Bytes);
        return copy;
    }

    /// <summary>
    /// Does now, on any thread, the copying and converting that the first frame to draw it would do. A picture without
    /// see-through pixels, as every photo is, needs neither, and is drawn from its own pixels.
    /// </summary>
    public void PrepareForDrawing()
    {
        if (IsOpaque())
        {
            pixelsAlpha = SKAlphaType.Opaque;
            image = WrapPixels();
            return;
        }

        using var straight = SKImage.FromPixelCopy(Info, bytes);
        var ready = SKImage.Create(Info.WithAlphaType(SKAlphaType.Premul));
        using var pixels = ready.PeekPixels();
        straight.ReadPixels(pixels);
        image = ready;
    }

    public Texture Resized(int width, int height)
    {
        using var source = SKImage.FromPixelCopy(Info, bytes);
        return Paint(width, height, canvas =>
            canvas.DrawImage(
                source, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    /// <summary>
    /// Lays <paramref name="picture"/> over these pixels, tinted as a material tints it, scaled to <paramref name="size"/>
    /// around <paramref name="centre"/>; both in pixels, rows counted from the bottom. Call <see cref="Apply"/> to show it.
    /// </summary>
    public void Overlay(Texture picture, Vector2 centre, Vector2 size, Color tint)
    {
        using var below = SKImage.FromPixelCopy(Info, bytes);
        using var above = SKImage.FromPixelCopy(picture.Info, picture.bytes);
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate) };
        var where = SKRect.Create(centre.X - size.X / 2, Height - centre.Y - size.Y / 2, size.X, size.Y);
        var layered = Paint(Width, Height, canvas =>
        {
            canvas.DrawImage(below, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(above, where, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), ink);
        });
        layered.bytes.CopyTo(bytes);
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality = 88) => Encode(SKEncodedImageFormat.Jpeg, quality);

    internal static unsafe Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        using var surface = SKSurface.Create(texture.Info.WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        fixed (byte* pixels = texture.bytes)
            surface.ReadPixels(texture.Info, (nint)pixels, width * 4, 0, 0);
        return texture;
    }

    /// <summary>Each smaller pixel is the mean of the two by two larger ones over it, all four channels at once.</summary>
    private static void Halve(
        ReadOnlySpan<uint> larger, int width, int height, Span<uint> smaller, int across, int down)
    {
        const uint Lanes = 0x00FF00FF, Rounding = 0x00020002;
        for (var y = 0; y < down; y++)
        {
            var top = larger.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = larger.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = smaller.Slice(y * across, across);
            for (var x = 0; x < across; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d) = (top[left], top[right], bottom[left], bottom[right]);
                var even = ((a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Rounding) >> 2 & Lanes;
                var odd = ((a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Rounding) >> 2 & Lanes;
                row[x] = even | odd << 8;
            }
        }
    }

    private bool IsOpaque()
    {
        const uint Alpha = 0xFF000000;
        foreach (var pixel in Pixels)
        {
            if ((pixel & Alpha) != Alpha)
                return false;
        }

        return true;
    }

    /// <summary>
    /// An image over the pixels themselves, so that drawing reads them where they are instead of from a native copy of each
    /// version. It pins them, and keeps them alive, for as long as the drawing code holds it.
    /// </summary>
    private SKImage WrapPixels()
    {
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        isOverPixels = true;
        using var map = new SKPixmap(Info.WithAlphaType(pixelsAlpha), pin.AddrOfPinnedObject());
        return SKImage.FromPixels(map, static (_, held) => ((GCHandle)held!).Free(), pin);
    }

    private unsafe byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        fixed (byte* pixels = bytes)
        {
            using var map = new SKPixmap(Info, (nint)pixels);
            using var encoded = map.Encode(format, quality)!;
            return encoded.ToArray();
        }
    }
}
