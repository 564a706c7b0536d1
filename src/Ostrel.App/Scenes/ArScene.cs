/*
 * Assembles the camera scene in dependency order, then returns its root objects. The origin comes
 * first, because the ARControllerNew takes its camera and its plane components from it. The
 * controller is filled with all it drives before it is put on the "Core" object. The plane finder,
 * the plane placer and the geo anchor start disabled.
 */
using Ostrel.App.Ar;
using Ostrel.App.Games;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Scenes;

/// <summary>The camera view in which a stop's scenario runs.</summary>
public static class ArScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var origin = ArSession.CreateOrigin(startsAtWall: false).With(new GestureInput()).With(new PlaneDetectionController());
        // The step panels and the recording overlay are given this one instance, so both work on
        // the same recording.
        var recording = new VideoBtnController();
        var core = new ARControllerNew
        {
            arCamera = origin.GetInChildren<Camera>()!,
            Planes = origin.Add(new ArPlaneFinder { Enabled = false }),
            PlaneTrackSystem = origin.Add(
                new MakeAppearOnPlaneCustom { Enabled = false, PlaceOfLocation = ArTemplates.PlaceMarker() }),
            gps = new SceneObject("Geo").Add(new GeoAnchor { Enabled = false, Height = 1 }),
            ImageTrackManager = new SceneObject("Images").Add<TrackedImageInfoRuntimeSaveManager>(),
            Sounds = new SceneObject("Audio").Tagged(ArTag.Audio).With(new SoundPlayer()).Add<StepSounds>(),
            VideoPlane = ArTemplates.VideoPlane(ARVideoNew.EndingName),
            PhotoPlane = ArTemplates.VideoPlane(ARVideoNew.LoopingName),
            ParticleTemplate = ArTemplates.Sparkles(),
            GuideTemplate = ArTemplates.Guide(),
        };
        // GameStep is tied to the controller by callbacks: handing back a game makes the same
        // transition as ArAction.Tap, and a skipped video clears the static
        // PhotoPanelController.skip.
        return
        [
            ScreenScene.Dialogs(),
            origin,
            ScreenScene.Build(tabs: [],
            [
                .. PanelsLayout.Steps(core, recording),
                QuizLayout.Build(),
                SendMessageLayout.Build(),
            ]),
            CaptureLayout.Flash(),
            CaptureLayout.Recording(recording),
            new SceneObject("Core", core.gps, core.ImageTrackManager, core.Sounds).With(core).With(new GameStep
            {
                HandBack = () => core.MakeTransition(ArAction.Tap),
                VideoSkipped = static () => PhotoPanelController.skip = false,
            }),
        ];
    }
}
