using Ostrel.Platform.Rendering;
using ZXing;
using ZXing.Common;
using ZXing.Multi.QrCode;
using ZXing.QrCode;

namespace Ostrel.Platform.Ar;

/// <summary>Writes and reads QR codes. Any thread may use it.</summary>
public static class QrCode
{
    private static readonly Dictionary<DecodeHintType, object> Hints = new()
    {
        [DecodeHintType.POSSIBLE_FORMATS] = new List<BarcodeFormat> { BarcodeFormat.QR_CODE },
    };

    /// <summary>Black on white, in UTF-8. The margin is counted in modules.</summary>
    /// <exception cref="ArgumentException">The text is empty or too long for a code.</exception>
    public static Texture Encode(string text, int width = 256, int height = 256, int margin = 0) =>
        TryEncode(text, width, height, margin, out var problem)
        ?? throw new ArgumentException($"The text does not fit a QR code: {problem!.Message}", nameof(text), problem);

    /// <summary>As <see cref="Encode"/>, but none for a text too long for a code, which is ordinary input.</summary>
    public static Texture? TryEncode(string text, int width = 256, int height = 256, int margin = 0) =>
        TryEncode(text, width, height, margin, out _);

    private static Texture? TryEncode(string text, int width, int height, int margin, out WriterException? problem)
    {
        var options = new QrCodeEncodingOptions { Width = width, Height = height, Margin = margin, CharacterSet = "UTF-8" };
        try
        {
            var code = new BarcodeWriterPixelData { Format = BarcodeFormat.QR_CODE, Options = options }.Write(text);
            var picture = new Texture(code.Width, code.Height);
            code.Pixels.CopyTo(picture.Bytes);
            problem = null;
            return picture;
        }
        catch (WriterException error)
        {
            problem = error;
            return null;
        }
    }

    /// <summary>How many ways <see cref="Decode(Texture, int)"/> knows to look at a picture.</summary>
    public const int Ways = 4;

    /// <summary>
    /// The text of a code in the picture, or none. A code is read as a phone's own reader reads it: also when its data
    /// happens to look like a corner mark, when it is grey on grey, and when it is printed light on dark.
    /// </summary>
    public static string? Decode(Texture picture)
    {
        var light = Luminance(picture);
        return Enumerable.Range(0, Ways).Select(way => Decode(light, way)).FirstOrDefault(text => text is not null);
    }

    /// <summary>
    /// The text of a code in the picture read in one of the ways, the usual one first. A camera takes a way a frame, as a
    /// phone's reader does, so that a frame costs no more than one reading.
    /// </summary>
    public static string? Decode(Texture picture, int way) => Decode(Luminance(picture), way);

    private static RGBLuminanceSource Luminance(Texture picture) =>
        new(picture.Bytes.ToArray(), picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.RGBA32);

    private static string? Decode(LuminanceSource light, int way) => way switch
    {
        0 => Read(new HybridBinarizer(light)),
        1 => ReadAmongCorners(new HybridBinarizer(light)),
        2 => Read(new GlobalHistogramBinarizer(light)),
        3 => Read(new HybridBinarizer(light.invert())),
        _ => throw new ArgumentOutOfRangeException(nameof(way), way, "There are only so many ways."),
    };

    // The usual reader, which takes the three corner marks that fit best.
    private static string? Read(Binarizer picture) => new QRCodeReader().decode(new BinaryBitmap(picture), Hints)?.Text;

    // Dense data can hold a square that passes for a corner mark; this reader tries every three marks that might make a code.
    private static string? ReadAmongCorners(Binarizer picture) =>
        new QRCodeMultiReader().decodeMultiple(new BinaryBitmap(picture), Hints)?.FirstOrDefault()?.Text;
}
