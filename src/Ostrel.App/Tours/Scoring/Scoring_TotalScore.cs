/*
 * Adds up the points of all tours by content type when the widget starts, fills a ring for each
 * type, and uses the sum to find the rank. The points come from
 * Scoring_TourProgress.GetPointsByType and the ranks from the scoring configuration.
 * SetCurrentPoints only writes the rank's texts and picture, while CountUserPoints fills the
 * rings.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The visitor's points over all tours, as a ring for each content type, and the rank that they give.</summary>
public sealed class Scoring_TotalScore : Component
{
    private const string PointsTerm = "Scoring_TotalProgress_points_";

    public Scoring_ProgressBarController firstBar { get; set; } = null!;

    public Scoring_ProgressBarController secondBar { get; set; } = null!;

    public Scoring_ProgressBarController thirdBar { get; set; } = null!;

    public Label rankName { get; set; } = null!;

    public Label userPoints { get; set; } = null!;

    public Picture level_image { get; set; } = null!;

    private static List<ScoringLevel> Levels => MainData.config.scoringConfig.levels;

    /// <summary>
    /// The maximum comes first in the result, and both sums are 0 when there are no tours.
    /// </summary>
    public static (int Maximum, int Earned) GetPointsForType(StepContentType type)
    {
        var (maximum, earned) = (0, 0);
        foreach (var points in MainData.Tours.Keys.Select(id => Scoring_TourProgress.GetPointsByType(id, type)))
        {
            Log.Info($"TotalScore maxPoints: +{points.MaxPoints} for type {type}");
            Log.Info($"TotalScore currentPoints: +{points.PointsEarned} for type {type}");
            maximum += points.MaxPoints;
            earned += points.PointsEarned;
        }
        return (maximum, earned);
    }

    /// <summary>
    /// Both limits belong to the level: one from 0 to 99 takes 99 points, and 100 needs a level
    /// that starts there. Null when the points fall outside every level.
    /// </summary>
    public static ScoringLevel? GetCurrentUserRank(int points) =>
        Levels.Find(level => level.Min <= points && points <= level.Max);

    /// <summary>
    /// Takes the first match in the list, which is the nearest level only if the levels are listed
    /// by rising Min. Null at the top level.
    /// </summary>
    public static string? GetNameOfNextLevel(int points) => Levels.Find(level => level.Min > points)?.Name.ToString();

    public static int GetCurrentRankMaxPoints() => 0;

    /// <summary>Fills the rings and returns the total.</summary>
    public int CountUserPoints() => Fill(firstBar, StepContentType.Education) + Fill(secondBar, StepContentType.Game)
        + Fill(thirdBar, StepContentType.Collectable);

    public void SetCurrentPoints(int points)
    {
        // Without a level the rank, the picture and the line of points stay as they are; the rings
        // are already filled.
        if (GetCurrentUserRank(points) is not { } level)
        {
            Log.Error($"There is no such level when user have {points} points");
            return;
        }

        rankName.Text = level.Name;
        level_image.Require<UI_Image_Preloader>().SetImageURL(level.Image);
        userPoints.Text = PointsLine(points, level.Max, GetNameOfNextLevel(points));
    }

    /// <summary>The total out of the level's top, and the next level's name, which a straight double quote closes.</summary>
    public static string PointsLine(int points, int levelMax, string? next)
    {
        // The pieces are joined without spaces, so the terms themselves have to bring any that are
        // wanted.
        var outlook = next is not null ? Phrase("two") + next + "\"" : Phrase("three");
        return $"{points}{Phrase("one")}{levelMax}{outlook}";

        static string Phrase(string ending) => ScoringScreen.Text(PointsTerm + ending);
    }

    protected override void OnStart() => SetCurrentPoints(CountUserPoints());

    private static int Fill(Scoring_ProgressBarController bar, StepContentType type)
    {
        var (maximum, earned) = GetPointsForType(type);
        if (type == StepContentType.Education)
            Log.Info($"TotalScore Progress bar for education is on {earned}/{maximum}");
        // The cast comes before the division, since 30 / 80 in whole numbers would be 0 and not
        // 0.375. With no points to earn, 0 / 0 is not a number, and the ring keeps its amount.
        bar.SetAmount((float)earned / maximum);
        return earned;
    }
}
