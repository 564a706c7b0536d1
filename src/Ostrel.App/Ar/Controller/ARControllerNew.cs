using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Ar;

/// <summary>Runs the current location's scenario, step by step, in the camera view.</summary>
public sealed partial class ARControllerNew : Component, IQuizHost
{
    private const float TapRange = 20;

    // Objects stand a few metres from the visitor, so their places need the finest fix, renewed every ten centimetres.
    private const float FixAccuracy = 1;
    private const float FixUpdateDistance = 0.1f;

    private ScenarioManager scenario = null!;
    private (string Tag, AnimationJoint Joint)? wantedScreen;
    private bool GPSConfirmation;
    private bool hasLeft;

    /// <summary>Whether taps reach the objects in the view.</summary>
    public static bool raycastEnabled { get; set; }

    /// <summary>The controller of the running scene, searched for: what asks each frame is handed it instead.</summary>
    public static ARControllerNew? InScene => Stage.Find<ARControllerNew>();

    public Camera arCamera { get; set; } = null!;

    public StepSounds Sounds { get; set; } = null!;

    /// <summary>None until the location service has answered.</summary>
    public BaseStep? currentStep { get; private set; }

    /// <summary>Fires an action. One that the step does not declare is refused, and the step stays.</summary>
    public void MakeTransition(string tag)
    {
        if (hasLeft || currentStep is null)
            return;
        StopParticles();
        if (!Log.Guard(() => scenario.SetCurrentAction(tag)))
            return;
        scenario.DoTransition();
        Log.Error("## Current step " + scenario.currentStep?.type);
        SetUpStep();
    }

    public void CompleteQuiz()
    {
        scenario.LocalWeight = QuizController.CurrentQuiz?.GetResult() ?? 0;
        scenario.DoTransition();
        SetUpStep();
    }

    public void StartPhoto3D() => SwitchTo(PhotoPanelController.Tag);

    /// <summary>Ends the scenario, which writes the progress, and returns to the tour.</summary>
    public void ExitARScene()
    {
        if (hasLeft)
            return;
        hasLeft = true;
        Log.Guard(scenario.End);
        Log.Info("scenario ended");
        MainData.CurrentLocation = null;
        Stage.Load(SceneNames.Tour);
        Log.Info("scene exit");
    }

    protected override void OnCreated()
    {
        raycastEnabled = false;
        scenario = MainData.CurrentLocation?.arScenario ?? new ScenarioManager();
        Log.Guard(scenario.ResetManager);
        DecodeArchivesAhead();
        DeviceInfo.KeepAwake = true;
        UI_LoadingManager.DeactivateLoading();
        StartRoutine(WaitForLocation());
    }

    protected override void OnFrame()
    {
        CountDistance();
        if (raycastEnabled && Pointer.WentDown)
            HandleTouch();
    }

    // A change asked for during another would be dropped, so the latest wish waits here for its turn.
    protected override void OnLateFrame()
    {
        if (wantedScreen is not var (tag, joint) || ScreensController.Transaction
            || ScreensController.MainIScreen is not { } main)
            return;
        wantedScreen = null;
        if (main.ScreenTag == tag)
            (main as ArStepScreen)?.BindToStep();
        else
            ScreensController.ChangeMainScreen(tag, joint, 0);
    }

    protected override void OnDestroyed()
    {
        DeviceInfo.KeepAwake = false;
        AssetArchive.ForgetDecodedAhead();
    }

    // Decoding a model takes longer than a frame; the step that shows it then finds it ready.
    private void DecodeArchivesAhead()
    {
        foreach (var step in scenario.GetStepList().OfType<BundleStep>())
        {
            if (ArFiles.Find(step.url) is { } path && File.Exists(path))
                AssetArchive.DecodeAhead(path);
        }
    }

    private void SwitchTo(string tag, AnimationJoint joint = AnimationJoint.normal) => wantedScreen = (tag, joint);

    private IEnumerator WaitForLocation()
    {
        LocationService.Start(FixAccuracy, FixUpdateDistance);
        yield return Wait.Seconds(1);
        if (LocationService.Fix is { Latitude: 0 } or { Longitude: 0 })
        {
            ShowLocationError();
            yield break;
        }
        yield return Wait.Until(() => LocationService.IsRunning);
        Log.Info("compass started");
        ListenForPlacements();
        SetUpStep();
        Sounds.PlayBackground(currentStep);
        Log.Info("startArNew");
    }

    /// <summary>The first failure offers another try; the second leaves.</summary>
    private void ShowLocationError()
    {
        ARPopUp.ChosePanelStateStatic(ArStepScreen.DialogPicture, Term("Body"), Term("Title"), Term("ButtonOne"),
            null, Answer, null);

        static string Term(string part) => GetLocalization.GetTerm_fromScreens("PopUps", "PopUps_GPSOff_" + part);

        void Answer()
        {
            if (GPSConfirmation)
                ExitARScene();
            else
                StartRoutine(WaitForLocation());
            GPSConfirmation = true;
        }
    }

    private void HandleTouch()
    {
        if (Pointer.IsOverInterface)
        {
            Log.Info("Touched the UI");
            return;
        }
        switch (arCamera.RayThrough(Pointer.Position).Cast(TapRange)?.Object.Tag)
        {
            case null:
                break;
            case ArTag.Tap:
                var isHeard = Sounds.PlayOnce(currentStep, AudioPropertyType.Object);
                MakeTransition(ArAction.Tap);
                if (isHeard)
                    Sounds.PlayBackground(currentStep);
                break;
            case (ArTag.Video or ArTag.Photo) and var tag:
                Log.Info("Tap on " + tag);
                break;
            default:
                Log.Info("Unknown");
                break;
        }
    }
}
