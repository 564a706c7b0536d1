using Ostrel.Platform.Rendering;
using ZXing;
using ZXing.QrCode;

namespace Ostrel.Platform.Ar;

/// <summary>Writes and reads QR codes. Any thread may use it.</summary>
public static class QrCode
{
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

    /// <summary>The text of a code in the picture, or none.</summary>
    public static string? Decode(Texture picture)
    {
        var reader = new BarcodeReaderGeneric { Options = { PossibleFormats = [BarcodeFormat.QR_CODE] } };
        var pixels = picture.Bytes.ToArray();
        return reader.Decode(pixels, picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.RGBA32)?.Text;
    }
}
