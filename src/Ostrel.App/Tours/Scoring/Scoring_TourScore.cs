/*
 * Shows a tour's points in a label as culture-independent digits; a negative value is only logged,
 * and the label keeps its previous text.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public sealed class Scoring_TourScore : Component
{
    public Label TourScore { get; set; } = null!;

    public void Fill(int points)
    {
        if (points < 0)
            Log.Error("Scoring. Tour score can't be negative!!");
        else
            TourScore.Text = points.ToString(CultureInfo.InvariantCulture);
    }
}
