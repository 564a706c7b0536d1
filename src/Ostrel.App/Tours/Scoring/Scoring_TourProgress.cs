/*
 * Works out the points of a tour from its steps and the player's saved scores, and shows those of
 * the current tour. GetPointsByType is static because Scoring_TotalScore calls it for all tours.
 * FillSections gives each section its points, then writes their sum to the total line and to the
 * chip.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The current tour's points, in a section for each content type.</summary>
public sealed class Scoring_TourProgress : Component
{
    public Scoring_SectionController sectionOne { get; set; } = null!;

    public Scoring_SectionController sectionTwo { get; set; } = null!;

    public Scoring_SectionController sectionThree { get; set; } = null!;

    public Scoring_TourScore TourScore { get; set; } = null!;

    public Label TourFullProgress { get; set; } = null!;

    public Label TourName { get; set; } = null!;

    public static StepPoints GetPointsByType(string tourId, StepContentType type)
    {
        var steps = (
            from stop in MainData.Tours[tourId].Locations
            from step in stop.arScenario.GetStepList()
            where step.contenttype == type
            let best = step.transitions.Select(way => way.scoring).Append(0).Max()
            select (Best: best, Earned: Earned(tourId, stop, step))).ToList();
        // A step counts as passed only if it earned more than 0, so one that was played for no
        // points doesn't.
        return new StepPoints(
            steps.Count, steps.Sum(step => step.Best), steps.Count(step => step.Earned > 0), steps.Sum(step => step.Earned));
    }

    public void FillSections()
    {
        var total = Fill(sectionOne, StepContentType.Education) + Fill(sectionTwo, StepContentType.Game)
            + Fill(sectionThree, StepContentType.Collectable);
        TourFullProgress.Text = total.ToString(CultureInfo.InvariantCulture);
        TourScore.Fill(total);
        TourName.Text = MainData.CurrentTour?.NameText ?? "";
    }

    protected override void OnStart() => FillSections();

    private static int Fill(Scoring_SectionController section, StepContentType type)
    {
        // Stored first, because Fill and GetPoints both read it.
        section.SetPoints(GetPointsByType(MainData.CurrentTourId, type));
        section.Fill();
        return section.GetPoints();
    }

    private static int Earned(string tourId, Location stop, BaseStep step)
    {
        // Scores are saved by tour, then stop, then step. If any of these is missing, the step has
        // earned 0.
        var ofStop = MainData.playerData.GetSaveData(tourId)?.scoring.GetValueOrDefault(stop.id);
        // A negative score counts as 0, so it can't lower the sum.
        if (ofStop is not null && ofStop.TryGetValue(step.id, out var score))
            return Math.Max(score, 0);
        Log.Info($"There is no score for location {stop.Id} on step {step.id} || not played yet");
        return 0;
    }
}
