/*
 * Takes an arrival on to the wall or AR scene, or gives the goal up and returns to the map.
 * WaitForplayerResponse gets the answer, and a yes goes through DozadiHelper to LoadARScene, which
 * waits for the goal's files. The link to the watch is the pause flag: Arrive sets it and waits,
 * and the paths that stay on the map clear it as their last step of control. The paths that load
 * another scene leave it set.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

// From the arrival to the AR scene, or back to the map.
public sealed partial class UI_Tour_ARController
{
    private const float LaunchDelay = 2;

    /// <summary>On arrival a dialog offers the camera, which otherwise opens by itself.</summary>
    public bool AsksBeforeLaunch { get; set; } = ApplicationVersion.CurrentVersion == ApplicationVersion.Version.B2C;

    /// <summary>
    /// Raises the loading overlay before the routine starts. LoadARScene lowers it when the launch
    /// fails, and LeaveFor when a scene is loaded.
    /// </summary>
    public void DozadiHelper()
    {
        UI_LoadingManager.ActivateWithTerm("Loading_ArLoading");
        Street.PaintAhead();
        StartRoutine(LoadARScene());
    }

    private IEnumerator WaitForplayerResponse()
    {
        TourAnalytics.RecordAt(ARLocID, "location - location reach time");
        // When no question is to be asked, pass starts as true and the dialog is skipped.
        // Otherwise the dialog's callbacks set these captured variables, and the wait below polls
        // them.
        var (pass, exit) = (!AsksBeforeLaunch, false);
        if (!pass)
        {
            ARPopUp.ChosePanelStateStatic(ARPopUpType.FollowO, () => pass = true, () => exit = true);
            yield return Wait.Until(() => pass || exit);
        }

        if (pass)
        {
            Log.Info("Load AR scene!");
            DozadiHelper();
            yield break;
        }

        // The order matters: the goal is cleared, the route pop-up slides away, and only then is
        // the watch released. If pause were cleared while the goal still stood, the watch would
        // find the user within range and announce the same arrival again.
        GiveUpGoal();
        yield return Wait.While(() => Navigator is { Active: true });
        pause = false;
        Log.Info("User does not want to active AR scene!");
        TourAnalytics.RecordAt(ARLocID, "location - ");
    }

    private IEnumerator LoadARScene()
    {
        // A wall location leaves at once, without the delay or the wait for downloaded files.
        if (MainData.CurrentLocation?.locationType == LocationTypes.WALLDao)
        {
            Log.Info("Activate wall dadzieblasldl");
            LeaveFor(SceneNames.Wall);
            yield break;
        }

        yield return Wait.Seconds(LaunchDelay);
        // Failed files count as loaded, so a broken download ends this wait too, and DownloadError
        // tells the outcomes apart below. Losing the goal also ends it.
        yield return Wait.Until(() => MainData.CurrentLocation is null || HasGoalFiles());
        yield return null;
        if (!ARConfig.DownloadError && MainData.CurrentLocation is not null)
        {
            TourAnalytics.RecordAt(ARLocID, "downloading - success");
            Log.Info("Activate AR scene");
            LeaveFor(SceneNames.Ar);
            yield break;
        }

        UI_LoadingManager.DeactivateLoading();
        // ReportMissingFiles gives the goal up, so it has to run before pause is cleared. In the
        // other case the goal is already gone.
        if (ARConfig.DownloadError)
            ReportMissingFiles();
        else
            Log.Info("Current location null");
        pause = false;
    }

    // The overlay's flag outlives the scene.
    private static void LeaveFor(string scene)
    {
        Stage.Load(scene);
        UI_LoadingManager.DeactivateLoading();
    }

    /// <summary>
    /// The id is compared because the configuration found may still belong to the previous goal
    /// while its replacement is pending.
    /// </summary>
    private bool HasGoalFiles() => ARConfig.Current is { } config && config.CurrentLocId == ARLocID && config.IsAllFilesLoaded();

    private void ReportMissingFiles()
    {
        Log.Error("ARscene can not be loaded, cause of some files are missing!");
        UI_Massage_PassFailed.SpawnMassage(false,
            GetLocalization.GetTerm_fromScreens("PassFail", "PassFail_DownloadError_Title"),
            GetLocalization.GetTerm_fromScreens("PassFail", "PassFail_DownloadError_Body"));
        GiveUpGoal();
    }

    /// <summary>Brings every pin back. An open route pop-up does that itself when it has slid away.</summary>
    private void GiveUpGoal()
    {
        // Clearing the location ends the watch's inner loop, and also stops a pending
        // WaitBeforeNewGenerate from starting a download.
        MainData.CurrentLocation = null;
        if (Navigator is { Active: true })
            Navigator.Require<IPopUp>().NeedShape = true;
        else
            UI_Tour_ReDrawMap.Redraw(MapObject);
    }
}
