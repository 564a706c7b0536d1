using System.Collections;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>Shows the camera in a picture and reports each QR code that comes into view, once a run.</summary>
public sealed class QRCodeReader : Component
{
    private const string PictureFile = "vcard/QR.png";
    private const float CameraDelay = 0.11f;
    private const float interval_time = 0.1f;

    private CameraFeed? CamTexture;
    private bool is_reading;
    private string result = "";
    private float time_stamp;
    private int decodedVersion = -1;
    private int way;
    private int waysTried;

    public Picture RawImageVideo { get; set; } = null!;

    [Transient]
    public Action<string>? ProcessingResultDelegate { get; set; }

    public static Texture Encode(string text, int width, int height) => QrCode.Encode(text, width, height, margin: 0);

    /// <summary>Makes the picture of a code and keeps it as the app's one QR file.</summary>
    public static Texture generateQR(string text, int width, int height) =>
        TryGenerateQR(text, width, height) ?? throw new ArgumentException("The text does not fit a QR code.", nameof(text));

    /// <summary>As <see cref="generateQR"/>; none, and no file, for a text too long for a code.</summary>
    public static Texture? TryGenerateQR(string text, int width, int height)
    {
        if (QrCode.TryEncode(text, width, height, margin: 0) is not { } picture)
            return null;
        AtomicFile.WriteAllBytes(DataFolder.PathOf(PictureFile), picture.ToPng());
        return picture;
    }

    public string GetLastResult() => result;

    public void CallWebCam(Action callback)
    {
        (result, decodedVersion, waysTried) = ("", -1, 0);
        StartRoutine(StartCamera(callback));
    }

    protected override void OnFrame()
    {
        if (!is_reading || CamTexture is null || (time_stamp += Clock.Delta) <= interval_time)
            return;
        time_stamp = 0;

        // A camera that shows the same picture holds the same code, and reading it again in a way already tried would only
        // cost the battery. Each reading takes the next way, so that a frame costs one reading.
        if (CamTexture.Texture.Version != decodedVersion)
            (decodedVersion, waysTried) = (CamTexture.Texture.Version, 0);
        else if (waysTried == QrCode.Ways)
            return;
        waysTried++;
        way = (way + 1) % QrCode.Ways;
        if (Decode(CamTexture.Texture, way) is not { } text || text == result)
            return;
        Log.Info("QRCode result=" + text);
        result = text;
        ProcessingResultDelegate?.Invoke(text);
    }

    protected override void OnDisabled()
    {
        CamTexture?.Stop();
        CamTexture = null;
    }

    private IEnumerator StartCamera(Action callback)
    {
        yield return Wait.Seconds(CameraDelay);
        var (width, height) = CameraFeed.Resolutions.DefaultIfEmpty().MaxBy(size => size.Width);
        CamTexture = new CameraFeed(width, height);
        CamTexture.Start();
        RawImageVideo.Texture = CamTexture.Texture;
        is_reading = true;
        yield return null;
        callback();
    }

    private string? Decode(Texture frame, int way)
    {
        try
        {
            return QrCode.Decode(frame, way);
        }
        catch (Exception error)
        {
            Log.Warning(error.Message);
            is_reading = false;
            return null;
        }
    }
}
