/*
 * Builds the white flash and the video recorder with its stop button. Capture.Flash finds the
 * flash by its name and fires its trigger, so both constants must match here; Recording stores the
 * panel and the recorder on the controller it is given.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

public static class CaptureLayout
{
    /// <summary>
    /// Transparent and untouchable at rest. The trigger plays a 0.45 second fade from opaque white,
    /// then the machine returns to "Dark", ready for the next photo.
    /// </summary>
    public static SceneObject Flash() => Kit.Fill(Color.White.WithAlpha(0)).Named(Capture.FlashName)
        .OnLayer(Layer.System).Untouchable().Owner.With(new Animator
        {
            Machine = new StateMachine().State("Dark").State("Flash", Clip.Of(0.45f).Tween("", Channel.Alpha, 1, 0))
                .Go("Dark", "Flash", Condition.On(Capture.FlashTrigger)).Then("Flash", "Dark"),
        });

    /// <summary>The recorder and its stop button, for the top level of a scene.</summary>
    public static SceneObject Recording(VideoBtnController video)
    {
        video.StopRecPanel = Kit.Box(Kit.IconButton(Glyph.Stop, video.StopRecording, Look.Bad, Look.White, 204)
                .Named(ArControls.StopRecording).At(Anchor.LowerCenter, 0, 132, 204, 204))
            .Named(nameof(video.StopRecPanel)).OnLayer(Layer.System).Hidden();
        return video.Recorder = new SceneObject("Recorder", video.StopRecPanel).Add<CameraRecorder>();
    }
}
