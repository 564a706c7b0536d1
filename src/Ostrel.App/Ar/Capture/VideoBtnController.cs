using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>
/// Records the view, with the interface hidden but for a stop button, then keeps the video and offers to share it.
/// </summary>
public sealed class VideoBtnController : Component
{
    private const int videoWidth = 1080;

    /// <summary>Lies outside the interface that is hidden.</summary>
    public SceneObject StopRecPanel { get; set; } = null!;

    public CameraRecorder Recorder { get; set; } = null!;

    /// <summary>The screen's shape at the video's width; the encoder takes even sizes only.</summary>
    public static int HeightFor(int screenWidth, int screenHeight) => (videoWidth * screenHeight / screenWidth + 1) / 2 * 2;

    public void StartPreparing()
    {
        Capture.ShowInterface(false);
        After(Wait.EndOfFrame, () =>
        {
            Log.Info($"Width = {Viewport.Width}, height = {Viewport.Height}");
            StopRecPanel.Active = true;
            Recorder.Begin(videoWidth, HeightFor(Viewport.Width, Viewport.Height));
        });
    }

    public void StopRecording()
    {
        StopRecPanel.Active = false;
        Capture.ShowInterface(true);
        Recorder.Finish(path =>
        {
            if (path is null)
                return;
            _ = PhotoLibrary.SaveVideo(path, Capture.Album, $"ostrel{Capture.DateText()}.mp4");
            Capture.Share(path, Capture.LogShare);
        });
    }
}
