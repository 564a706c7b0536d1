/*
 * Draws QR codes into camera frames in memory and expects QrCode.Decode to give back exactly the
 * text that went in. Each named sign sets how its code is encoded and how it is seen. Code turns
 * the text into a sharp square image, and InFrame lays that on paper, turns, mirrors or covers it,
 * and copies the picture into a texture for the decoder.
 */
using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using SkiaSharp;
using ZXing;
using ZXing.QrCode;
using ZXing.QrCode.Internal;

namespace Ostrel.Platform.Tests.Ar;

/// <summary>
/// Signs are printed by whatever generator their owner had at hand, and then seen by a camera: each code here is made in
/// another way than ours and placed in a camera's frame as a person would hold it.
/// </summary>
public sealed class QrCodeTests
{
    private const int FrameWidth = 540;
    private const int FrameHeight = 960;
    private const string Link = "https://velmarra.example/qr?tour=1&location=2";

    /// <summary>
    /// Worked out on each reading, so it may stand above Signs; as a field with an initial value it
    /// would run first and find Signs null. Only the names are handed to the test, which looks the
    /// sign up again.
    /// </summary>
    public static TheoryData<string> Cases => new(Signs.Keys);

    private static readonly Dictionary<string, Sign> Signs = new()
    {
        ["numbers only, level L"] = new("31415926535897932384626433832795", ErrorCorrectionLevel.L),
        ["capitals only, alphanumeric, level Q"] = new("HTTPS://VELMARRA.EXAMPLE/QR/1/2", ErrorCorrectionLevel.Q),
        ["mixed case in mixed segments, level M"] = new("HTTPS://VELMARRA.EXAMPLE/QR?tour=1&Location=2", ErrorCorrectionLevel.M, Compact: true),
        ["bytes without a character set, level H"] = new(Link, ErrorCorrectionLevel.H, NoEci: true),
        ["Cyrillic in UTF-8, level M"] = new("https://velmarra.example/тур?tour=1&location=2", ErrorCorrectionLevel.M),
        ["Latin-1 without a character set"] = new("https://velmarra.example/café?tour=1", ErrorCorrectionLevel.M, Charset: "ISO-8859-1", NoEci: true),
        ["small in the frame"] = new(Link, ErrorCorrectionLevel.L, Side: 110),
        ["large, filling the frame"] = new(Link, ErrorCorrectionLevel.M, Side: 530),
        ["dense, version 25"] = new(Link + "&note=" + new string('x', 700), ErrorCorrectionLevel.L, Side: 500),
        ["a forced large version for a short text"] = new(Link, ErrorCorrectionLevel.H, Version: 15, Side: 400),
        ["turned a few degrees"] = new(Link, ErrorCorrectionLevel.M, Turn: 7),
        ["turned a quarter and a bit"] = new(Link, ErrorCorrectionLevel.M, Turn: 100),
        ["mirrored, as through a window"] = new(Link, ErrorCorrectionLevel.M, Mirror: true),
        ["grey on grey"] = new(Link, ErrorCorrectionLevel.M, Dark: 0x70, Light: 0xA0),
        ["light on dark"] = new(Link, ErrorCorrectionLevel.M, Dark: 0xF0, Light: 0x20),
        ["a sticker over a part, level H"] = new(Link, ErrorCorrectionLevel.H, Covered: 0.14f),
        ["mirrored, turned and grey, level Q"] = new(Link, ErrorCorrectionLevel.Q, Mirror: true, Turn: -12, Dark: 0x60, Light: 0xB0),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_code_from_any_generator_is_read_as_a_phones_reader_reads_it(string sign)
    {
        var frame = Signs[sign].InFrame();

        Assert.Equal(Signs[sign].Text, QrCode.Decode(frame));
    }

    /// <summary>
    /// Side is the code's width in frame pixels without its border, Turn is in degrees, and Covered
    /// is the share of the code's area that is hidden. Dark and Light are grey levels, and a Dark
    /// above Light gives an inverted code.
    /// </summary>
    private sealed record Sign(
        string Text,
        ErrorCorrectionLevel Level,
        bool Compact = false,
        bool NoEci = false,
        string Charset = "UTF-8",
        int? Version = null,
        int Side = 300,
        float Turn = 0,
        bool Mirror = false,
        byte Dark = 0,
        byte Light = 0xFF,
        float Covered = 0)
    {
        public Texture InFrame()
        {
            using var code = Code();
            // Four bytes a pixel in this colour order, as the bytes are copied into the texture
            // unchanged at the end.
            using var surface = SKSurface.Create(new SKImageInfo(FrameWidth, FrameHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            var canvas = surface.Canvas;
            canvas.Clear(new SKColor(0x8A, 0x84, 0x7C));
            canvas.Translate(FrameWidth / 2f, FrameHeight / 2f);
            canvas.RotateDegrees(Turn);
            // Skia applies the last call first: the sign is mirrored, then turned, then moved to
            // the middle. All that follows is drawn around (0, 0).
            canvas.Scale(Mirror ? -1 : 1, 1);

            // The sign's own white border, then the code on it, then what covers it.
            var half = Side / 2f;
            // A tenth of the side on each edge, so a code of 300 lies on paper of 360. At a side
            // of 530 the paper is 636 wide and the frame cuts most of its border off, leaving 5
            // pixels beside the code.
            var border = Side / 10f;
            using var paper = new SKPaint { Color = new SKColor(Light, Light, Light) };
            canvas.DrawRect(-half - border, -half - border, Side + (2 * border), Side + (2 * border), paper);
            canvas.DrawImage(code, SKRect.Create(-half, -half, Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
            using var sticker = new SKPaint { Color = new SKColor(0xC8, 0x3A, 0x2E) };
            // The root turns a share of the area into a side: 0.14 of a 300 code gives a square of
            // about 112. It sits in the right half at middle height, away from the corners by
            // which a reader finds the code. With 0 nothing is drawn.
            var covered = Side * MathF.Sqrt(Covered);
            canvas.DrawRect(half - covered - (Side * 0.05f), -covered / 2, covered, covered, sticker);

            var frame = new Texture(FrameWidth, FrameHeight);
            using var pixels = surface.PeekPixels();
            pixels.GetPixelSpan().CopyTo(frame.Bytes);
            return frame;
        }

        private SKImage Code()
        {
            // Asking for one pixel without a margin makes the writer fall back on the smallest
            // picture that holds the code, which is one pixel a module.
            var options = new QrCodeEncodingOptions
            {
                ErrorCorrection = Level,
                CharacterSet = Charset,
                DisableECI = NoEci,
                QrCompact = Compact,
                Margin = 0,
                Width = 1,
                Height = 1,
            };
            // Left unset, the encoder picks the smallest version that the text fits.
            if (Version is { } version)
                options.QrVersion = version;
            var modules = new BarcodeWriterPixelData { Format = BarcodeFormat.QR_CODE, Options = options }.Encode(Text);
            var bitmap = new SKBitmap(modules.Width, modules.Height);
            for (var y = 0; y < modules.Height; y++)
            {
                for (var x = 0; x < modules.Width; x++)
                {
                    var shade = modules[x, y] ? Dark : Light;
                    bitmap.SetPixel(x, y, new SKColor(shade, shade, shade));
                }
            }

            // Drawn without smoothing from one pixel a module, as a printer's raster would be.
            using var image = SKImage.FromBitmap(bitmap);
            bitmap.Dispose();
            var sharp = SKSurface.Create(new SKImageInfo(Side, Side));
            // Where the side is no multiple of the module count, modules differ by a pixel:
            // version 15 has 77, so at 400 each is 5 or 6 wide.
            sharp.Canvas.DrawImage(image, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Nearest));
            // The snapshot outlives the surface it came from, and the caller must dispose of it.
            var result = sharp.Snapshot();
            sharp.Dispose();
            return result;
        }
    }
}
