using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Starts a recording of the whole screen that only the end of its scene stops.</summary>
public sealed class RecordScreen : Component
{
    public void RecordScreenVideo() => Owner.GetOrAdd<CameraRecorder>().Begin(Viewport.Width, Viewport.Height);
}
