using Ostrel.Platform.Archives;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Records the view at a fixed size, then plays the file and offers to share it.</summary>
[Archivable]
public sealed class ReplayCam : Component
{
    public int videoWidth { get; set; } = 1280;

    public int videoHeight { get; set; } = 720;

    public void StartRecording() => Owner.GetOrAdd<CameraRecorder>().Begin(videoWidth, videoHeight);

    public void StopRecording() => Get<CameraRecorder>()?.Finish(path =>
    {
        if (path is null)
            return;
        Log.Info("Saved recording to: " + path);
        MediaOpener.Open(path);
        Capture.Share(path);
    });
}
