/*
 * Holds one content type's StepPoints and writes them as a line with a coloured dot, a name and a
 * score. SetPoints must come before Fill and GetPoints, which only read what it stored.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>One content type's line: steps passed of all steps, or points earned of all points.</summary>
public sealed class Scoring_SectionController : Component
{
    private StepPoints points;

    public ScoreBy countScoreBy { get; set; }

    public string ColorTag { get; set; } = "";

    public string NameTag { get; set; } = "";

    public Picture ColorCircle { get; set; } = null!;

    public Label SectionName { get; set; } = null!;

    public Label SectionScore { get; set; } = null!;

    public void SetPoints(StepPoints value) => points = value;

    public int GetPoints() => Score(countScoreBy).Current;

    public void Fill() => Fill(countScoreBy);

    public void Fill(ScoreBy mode) => Fill(ScoringScreen.Text(NameTag), Score(mode).Maximum, Score(mode).Current);

    /// <summary>
    /// Takes the maximum before the current value but prints them the other way round. Without a
    /// colour it uses the one that ColorTag names.
    /// </summary>
    public void Fill(string name, int maximum, int current, Color? color = null)
    {
        ColorCircle.Color = color ?? Palette_Controller.GetColor(ColorTag);
        SectionName.Text = name;
        SectionScore.Text = $"{current} / {maximum}";
    }

    /// <summary>
    /// With 2 of 5 steps passed and 30 of 80 points earned, Points gives "30 / 80" and Count gives
    /// "2 / 5".
    /// </summary>
    private (int Current, int Maximum) Score(ScoreBy mode) =>
        mode == ScoreBy.Points ? (points.PointsEarned, points.MaxPoints) : (points.PassedSteps, points.StepsCount);
}
