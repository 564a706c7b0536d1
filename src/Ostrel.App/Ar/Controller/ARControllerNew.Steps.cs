/*
 * Sets up each scenario step: it clears what the last one left, places the new one and shows its
 * content by type. MakeTransition, CompleteQuiz and a finished download lead to SetUpStep, which
 * runs ClearStep, Place and ShowContent in that order. Screens are not changed directly but wished
 * for through SwitchTo, and OnLateFrame carries out the latest wish. Video steps finish later,
 * when their plane calls CheckVideoStart. Because answers can arrive after the step has changed,
 * delayed callbacks compare the step or video they began with to the current one.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tours;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>What each kind of step shows.</summary>
public sealed partial class ARControllerNew
{
    private const float FormDelay = 1.5f;
    /// <summary>
    /// A startTime of exactly -1 makes CheckVideoStart ask the step for the second; any other value
    /// is used as the second itself.
    /// </summary>
    private const int AskForStart = -1;

    /// <summary>
    /// The current media step's player, set by CreateObject and dropped by ClearStep. StartAt
    /// compares against it to notice that the step has moved on.
    /// </summary>
    private ARVideoNew? arVideo;
    private SceneObject? planeTrackingOnboarding;

    public SceneObject VideoPlane { get; set; } = null!;

    public SceneObject PhotoPlane { get; set; } = null!;

    public SceneObject GuideTemplate { get; set; } = null!;

    public ArPlaneFinder Planes { get; set; } = null!;

    public MakeAppearOnPlaneCustom PlaneTrackSystem { get; set; } = null!;

    /// <summary>Called by a video step's plane once the length is known: decides at which second it starts.</summary>
    public void CheckVideoStart()
    {
        // Photo steps use an ARVideoNew too, but they are no PlayVideoStep and so end here.
        if (arVideo is not { vp: { } player } video || currentStep is not PlayVideoStep step)
            return;
        Log.Info(FormattableString.Invariant($"Video lenght = {player.Length}"));
        if (step.startTime == AskForStart)
            step.GetVideoStart(StartAt);
        else
            StartAt(step.startTime);

        void StartAt(float second)
        {
            // GetVideoStart may answer late, when the video is gone or another step's video has
            // taken its place.
            if (!video.Exists() || video != arVideo)
                return;
            Log.Info(FormattableString.Invariant($"Start Time is {second}"));
            // A start at or past the end counts as a video already watched: with a length of 30,
            // second 30 fires the end action, while 29.5 plays.
            if (second >= player.Length)
            {
                Log.Info("start time> video lenght");
                MakeTransition(ArAction.VideoEnd);
                return;
            }
            // Negative seconds become 0. The start time is stored before the video is marked
            // ready, so whoever sees the mark finds the right second.
            video.StartTime = second > 0 ? second : 0;
            video.VideoIsReady = true;
            SwitchTo(VideoPanelController.Tag);
        }
    }

    /// <summary>
    /// Must run after the scenario has moved, since it reads the step from there. A scenario
    /// without a current step is over, which leaves the scene.
    /// </summary>
    private void SetUpStep()
    {
        ClearStep();
        currentStep = scenario.currentStep;
        if (currentStep is not { } step)
        {
            ExitARScene();
            return;
        }
        Log.Info($"{step.type}");
        gps.Enabled = step.location?.type == LocationPropertyType.GPS;
        // Place comes first because ShowContent may build the object at once from the position it
        // sets. An exception in either, such as ArFiles.Require refusing an address, ends in the
        // failure screen instead of stopping the scene.
        var isShown = Log.Guard(() =>
        {
            Place(step.location);
            ShowContent(step);
        });
        if (!isShown)
            ShowFailure();
    }

    /// <summary>The step stays, so the visitor is left with the screen that has only the way out.</summary>
    private void ShowFailure()
    {
        RemoveObject();
        SwitchTo(EmptyPanelController.Tag);
        var message = GetLocalization.GetTerm_fromScreens(EmptyPanelController.Tag, "EmptyPanel_Failed");
        OstrelNotificationController.CallNotification(good: false, message);
    }

    /// <summary>
    /// Resets input, waits, player and the pending screen wish, but leaves CreatedObject standing,
    /// so a quiz or pop-up can appear while an earlier step's object is still in view. Steps that
    /// bring their own content remove it themselves.
    /// </summary>
    private void ClearStep()
    {
        Planes.Enabled = PlaneTrackSystem.Enabled = false;
        raycastEnabled = CanCountDistance = waitsForPicture = PhotoPanelController.skip = false;
        GestureInput.Ensure().Enabled = true;
        planeTrackingOnboarding?.Destroy();
        arVideo.OrNone()?.Stop();
        (arVideo, wantedScreen) = (null, null);
    }

    /// <summary>
    /// The type picks the case and the cast relies on the step's class matching it; a mismatch
    /// throws and SetUpStep shows the failure screen.
    /// </summary>
    private void ShowContent(BaseStep step)
    {
        switch (step.type)
        {
            case ScenarioStepType.PlayVideo:
                Log.Info("It's Video");
                ShowVideo((MediaStep)step, VideoPlane, ArTag.Video);
                break;
            case ScenarioStepType.Photo:
                Log.Info("It's Photoloop");
                ShowVideo((MediaStep)step, PhotoPlane, ArTag.Photo);
                break;
            case ScenarioStepType.PlayAudio:
                Log.Info("It's Audio");
                SwitchTo(AudioPanelControl.Tag);
                break;
            case ScenarioStepType.Object or ScenarioStepType.Game:
                Log.Info($"It's {step.type}");
                ShowObject((BundleStep)step);
                break;
            case ScenarioStepType.TrackedObject:
                ShowTrackedObject((BundleStep)step);
                break;
            case ScenarioStepType.Quiz:
                Log.Info("It's Quiz");
                // The quiz is set and reset before its screen is wished for; CompleteQuiz later
                // reads the result from the same CurrentQuiz.
                QuizController.CurrentQuiz = ((QuizStep)step).quiz;
                QuizController.CurrentQuiz.ResetQuiz();
                SwitchTo(QuizController.Tag);
                break;
            case ScenarioStepType.SendMessage:
                ShowForm((SendMessageStep)step);
                break;
            case ScenarioStepType.Popup:
                Log.Info("It's Popup");
                ShowPopUp((PopupStep)step);
                break;
            case ScenarioStepType.Exit:
                ExitARScene();
                Log.Info("EXIT");
                break;
            case ScenarioStepType.Unknown:
                Log.Info("It's Unknown");
                break;
        }
    }

    /// <summary>The archive's templates; none when the file cannot be read, after the visitor has been told.</summary>
    private IReadOnlyList<SceneObject>? TemplatesOf(BundleStep step)
    {
        if (AssetBundleManager.getAssetBundle(ArFiles.Require(step.url))?.Templates is { } templates)
            return templates;
        OfferDownloadAgain(step);
        return null;
    }

    /// <summary>
    /// A file that arrived damaged is as good as one that never arrived: it is thrown away, and the visitor may fetch it
    /// again or leave. The dialog says which of the two it was.
    /// </summary>
    private void OfferDownloadAgain(BundleStep step, bool hasArrived = true)
    {
        Log.Warning(hasArrived
            ? $"The archive {(string)step.url} cannot be read; it is offered for download again."
            : $"The archive {(string)step.url} did not download; it is offered for download again.");
        RemoveObject();
        SwitchTo(EmptyPanelController.Tag);
        // Guarded, so that a failed delete does not keep the dialog from opening.
        Log.Guard(() => File.Delete(ArFiles.Require(step.url)));
        var (title, body) = hasArrived
            ? (Term("EmptyPanel_Unreadable_Title"), Term("EmptyPanel_Unreadable_Body"))
            : (GetLocalization.GetTerm_fromScreens("PassFail", "PassFail_DownloadError_Title"), Term("EmptyPanel_NotDownloaded_Body"));
        ARPopUp.ChosePanelStateStatic(null, body, title,
            Term("EmptyPanel_TryAgain"), Term("EmptyPanel_Leave"), () => DownloadAgain(step), ExitARScene);

        static string Term(string tag) => GetLocalization.GetTerm_fromScreens(EmptyPanelController.Tag, tag);
    }

    private void DownloadAgain(BundleStep step)
    {
        UI_LoadingManager.ActivateWithTerm("Loading_ArLoading");
        FileManager.Instance?.LoadFile("", step.url, path =>
        {
            UI_LoadingManager.DeactivateLoading();
            // The loading screen is closed in any case, but the result is ignored if the visitor
            // has left or the step has changed meanwhile.
            if (hasLeft || currentStep != step)
                return;
            if (path is null)
                OfferDownloadAgain(step, hasArrived: false);
            else
                SetUpStep();
        }, CacheFolder.Media);
    }

    private void ShowVideo(MediaStep step, SceneObject plane, string tag)
    {
        var address = ArFiles.IsWeb(step.url) ? step.url : ArFiles.Require(step.url);
        builder.SetObject(plane, tag).SetScale(step.Scale).SetURLVideo(address);
        // When the object was built at once, CreateObject has already wished for the photo screen,
        // or CheckVideoStart will wish for the video's; the empty screen here is for the time of
        // waiting.
        if (!CreateOrWait())
            SwitchTo(EmptyPanelController.Tag);
    }

    private void ShowObject(BundleStep step)
    {
        SwitchTo(EmptyPanelController.Tag);
        // Takes the first template. With null the download dialog is already open; an empty list
        // leaves the empty screen.
        if (TemplatesOf(step) is not [var template, ..])
            return;
        builder.SetObject(template, ArTag.Tap).SetScale(step.Scale);
        CreateOrWait();
        // Taps count for Object steps and not for Game steps, although both carry the tap tag.
        raycastEnabled = step.type == ScenarioStepType.Object;
    }

    private void ShowTrackedObject(BundleStep step)
    {
        SwitchTo(EmptyPanelController.Tag);
        RemoveObject();
        if (TemplatesOf(step) is not { } all)
            return;
        // Splits by a case-sensitive name test: "fox_siluet" becomes the silhouette and "fox" the
        // object. The last of each group is used, and a missing group makes Last throw, which
        // leads to the failure screen.
        var templates = all.ToLookup(template => template.Name.Contains("siluet", StringComparison.Ordinal));
        (PlaneTrackSystem.Siluet, PlaneTrackSystem.ObjectToCreate) = (templates[true].Last(), templates[false].Last());
        planeTrackingOnboarding = GuideTemplate.Copy();
        Planes.Enabled = PlaneTrackSystem.Enabled = true;
        // Runs after the silhouette and object are assigned. The guide is a copy, which ClearStep
        // destroys while the template remains for the next step.
        PlaneTrackSystem.Initialize(planeTrackingOnboarding.GetInChildren<PlaneTrackingOnbordingController>()!);
    }

    private void ShowForm(SendMessageStep step)
    {
        Log.Info("It's Send Message");
        Log.Info(step.email);
        UI_SendMessage.TargetEmail = step.email;
        After(Wait.Seconds(FormDelay), () =>
        {
            // The step can change during the delay, and the form must not cover its successor.
            if (currentStep == step)
                SwitchTo(UI_SendMessage.Tag, AnimationJoint.none);
        });
    }

    private void ShowPopUp(PopupStep step)
    {
        SwitchTo(EmptyPanelController.Tag);
        var (first, second) = (step.Buttons.GetValueOrDefault("button1"), step.Buttons.GetValueOrDefault("button2"));
        // Uses Find instead of Require, so a picture address outside the cache gives a pop-up
        // without a picture rather than a failed step. A cached path is turned into a file
        // address, because the dialog takes web pictures as addresses too.
        var picture = ArFiles.IsWeb(step.Image) ? step.Image
            : ArFiles.Find(step.Image) is { } path ? new Uri(path).AbsoluteUri : null;
        ARPopUp.ChosePanelStateStatic(picture, step.Text, step.Name, first?.Text, second?.Text, Firing(first), Firing(second));

        // A missing button yields neither text nor action; a present one fires its own tag as the
        // transition.
        Action? Firing(Core.Button? button) => button is null ? null : () => MakeTransition(button.tag);
    }
}
