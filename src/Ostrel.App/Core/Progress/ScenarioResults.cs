/*
 * Walks the transitions of a finished scenario once and writes what each one earned into the save
 * data of the current tour. For each transition, Record calls KeepBest, RecordArtifact and
 * RecordVisit in turn; the last two go through Mark, which sets the stop's entry in a state list.
 * Each helper returns whether there is something to save, and Record saves at most once, after the
 * loop.
 */
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>Turns the current stop's finished scenario into progress: points, the artefact, bonus tours and the visit.</summary>
internal static class ScenarioResults
{
    private const string CollectTag = "tap";
    private const string LeaveTag = "exit";

    public static void Record(ScenarioManager scenario)
    {
        if (MainData.CurrentLocation is not { } stop || MainData.playerData.SaveData is not { } progress)
        {
            Log.Error($"A scenario ended outside a started tour (tour '{MainData.CurrentTourId}'); it earns nothing.");
            return;
        }

        // TryAdd is true on the first run of a stop, so the new score map is saved even when the
        // history is empty.
        var changed = progress.scoring.TryAdd(stop.id, []);
        foreach (var transition in scenario.history)
        {
            var step = transition.GetStep();
            // The |= operator evaluates its right side even when changed is already true, so no
            // helper is skipped; || would skip them.
            changed |= KeepBest(progress.scoring[stop.id], step.id, transition.scoring);
            changed |= RecordArtifact(scenario, step, progress, stop);
            changed |= RecordVisit(step, progress, stop);
        }

        if (changed)
            MainData.SaveProgress();
    }

    /// <summary>
    /// Keeps the higher score: with 5 stored, 3 or 5 changes nothing and 8 replaces it. A step
    /// without an entry stores any points, even 0.
    /// </summary>
    private static bool KeepBest(SerializableDictionary<int, int> scores, int stepId, int points)
    {
        if (scores.TryGetValue(stepId, out var best) && best >= points)
            return false;
        scores[stepId] = points;
        return true;
    }

    private static bool RecordArtifact(ScenarioManager scenario, BaseStep step, TourSaveData progress, Location stop)
    {
        if (step is not ObjectStep { isArtefact: true } || LastTag(step) != CollectTag)
            return false;

        Log.Info("##### On End save artefact");
        if (!Mark(progress, progress.artifactState, stop))
            return false;
        OpenBonusTours(scenario);
        return true;
    }

    /// <summary>
    /// A step with arSuccess counts as a visit unless its last action was "exit"; one left without
    /// any action counts too.
    /// </summary>
    private static bool RecordVisit(BaseStep step, TourSaveData progress, Location stop)
    {
        if (!step.arSuccess)
            return false;

        Log.Info("##### On End last tag is " + LastTag(step));
        if (LastTag(step) == LeaveTag)
            return false;
        Log.Info("##### On End save location");
        return Mark(progress, progress.locationState, stop);
    }

    private static void OpenBonusTours(ScenarioManager scenario)
    {
        var opened = MainData.playerData.BonusTours;
        foreach (var tour in MainData.GetBonusTours())
        {
            if (opened.Contains(tour.Id) || !MainData.CheckBonusTour(tour))
                continue;
            // The id is added before the event is raised, so handlers already find the tour in
            // BonusTours, and a later run skips it.
            opened.Add(tour.Id);
            Log.Guard(() => scenario.InvokeBonusTourEvent(tour));
        }
    }

    /// <summary>
    /// Pass one of the two lists of this same progress, since only those are padded. It returns
    /// true for a stop that was already done as well.
    /// </summary>
    private static bool Mark(TourSaveData progress, List<int> states, Location stop)
    {
        if (stop.id < 1)
        {
            Log.Error($"The stop '{stop.Id}' has no place in the progress record: ids start at 1.");
            return false;
        }

        // Padding lengthens the lists in place, so states stays the right list. A stop with id 3
        // needs length 3 and uses index 2.
        progress.PadStateLists(stop.id);
        states[stop.id - 1] = TourSaveData.Done;
        return true;
    }

    // A step can be left without any action: a quiz sets its weight directly.
    private static string? LastTag(BaseStep step) => step.actionHistory.LastOrDefault()?.tag;
}
