/*
 * Starts the scene's downloads and tells when they have ended. BeginChecks resets three static
 * flags and starts the checks. The sprite and audio checks count the callbacks of FileManager in a
 * routine and then set their flag, while the artefact check sets its own at once. CheckAllFiles
 * waits for all three through IsCheckingFiles, so it has to run after BeginChecks.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

// The downloads of the scene's start, counted on the loading overlay. A file that fails counts as done.
public sealed partial class TourController
{
    private bool haveChecksBegun;

    public static bool SpriteCheck { get; internal set; }

    public static bool AudioCheck { get; internal set; }

    public static bool ArtefactCheck { get; internal set; }

    /// <summary>
    /// The flags are static and outlast the component, so haveChecksBegun decides whether they
    /// count: before BeginChecks and after OnDisabled this is false, whatever they hold.
    /// </summary>
    public bool IsCheckingFiles => haveChecksBegun && !(SpriteCheck && AudioCheck && ArtefactCheck);

    /// <summary>Covers the scene until the checks are through. With nothing to wait for, the callback does not run.</summary>
    public IEnumerator CheckAllFiles(Action callback)
    {
        if (!IsCheckingFiles)
            yield break;
        UI_LoadingManager.ActivateWithTerm("Loading_CheckAllFiles");
        yield return Wait.While(() => IsCheckingFiles);
        UI_LoadingManager.DeactivateLoading();
        callback();
    }

    /// <summary>The cards are fetched by the artefacts' screen.</summary>
    public static void CheckArtefactFiles() => ArtefactCheck = true;

    public void CheckLocationSprites()
    {
        List<string> pictures = [.. MainData.CurrentTour!.Locations.Select(stop => (string)stop.locationImage)];
        StartRoutine(Check("Sprites", pictures, "Error.Location.png was not loaded.", () => SpriteCheck = true, done =>
            Term("CheckSprites_partone") + done + Term("CheckSprites_parttwo") + pictures.Count));
    }

    public void CheckAudiofiles()
    {
        List<string> guides = [.. AudioGuides.OfPassedLocations().Select(AudioGuides.KeyOf)];
        // Without guides the check is through at once, and no routine is started.
        AudioCheck = guides.Count == 0;
        if (AudioCheck)
            return;
        StartRoutine(Check("Audiofiles", guides, "Error. Audioguide was not loaded", () => AudioCheck = true, done =>
            Term("CheckAudio_partOne") + done + Term("CheckAudio_partTwo") + guides.Count
            + Term("CheckAudio_partThree") + TourProgress.LocationCount));
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens("Loading", "Loading_" + name);

    /// <summary>
    /// The flags are reset before the checks start, because the artefact check and an empty list of
    /// guides set theirs at once. A later reset would wipe that out, and IsCheckingFiles would stay
    /// true.
    /// </summary>
    private void BeginChecks()
    {
        Log.Info("Start files check");
        (haveChecksBegun, SpriteCheck, AudioCheck, ArtefactCheck) = (true, false, false, false);
        CheckLocationSprites();
        CheckAudiofiles();
        CheckArtefactFiles();
    }

    private IEnumerator Check(string kind, List<string> keys, string failure, Action complete, Func<int, string> progressText)
    {
        Log.Info(kind + " check begins");
        var done = 0;
        keys.ForEach(key => FileManager.Instance?.LoadFile("", key, Count, CacheFolder.Media));
        // With no keys, 0 == 0 ends the wait at once. The equality relies on one callback for each
        // requested key, including a key that is listed twice.
        yield return Wait.Until(() => done == keys.Count);
        complete();
        Log.Info(kind + " checked!");

        void Count(string? path)
        {
            // In a later scene nobody would hide the overlay again.
            if (!IsRunning)
                return;
            done++;
            if (path is null)
                Log.Error(failure);
            UI_LoadingManager.ActivateLoading(path is null ? Term("DownloadError") : progressText(done));
        }
    }
}
