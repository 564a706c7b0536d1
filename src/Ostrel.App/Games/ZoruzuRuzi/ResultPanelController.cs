/*
 * Shows the outcome of a game in three steps that must keep their order. Enabling the object loads
 * the texts, empties the bars and hides the marks; GetAnimList then shows the mark on each bar the
 * visitor chose; CountResult finally fills in the main emotion and the shares. An emotion's id is
 * its index in the texts, sprites, bars and counts alike, so these must all stay in the same
 * order.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>The emotion game's board: the visitor's own emotion and, for each level, how everybody answered.</summary>
[Archivable]
public sealed class ResultPanelController : Component
{
    public const string TextsTag = "ZoruzuRuzi_ResultPanel";

    private const float LeastFill = 0.2f;
    private const float MostFill = 0.8f;

    /// <summary>
    /// Empty until FillTexts runs on enabling; CountResult indexes both arrays and would throw
    /// before that.
    /// </summary>
    private string[] ResultTexts = [];
    private string[] ResultDescriptionTexts = [];

    public static IReadOnlyList<string> Emotions { get; } =
    [
        GameArchiveControls.Happy, GameArchiveControls.Love, GameArchiveControls.Neutral, GameArchiveControls.Surprised,
        GameArchiveControls.Angry, GameArchiveControls.Scary,
    ];

    /// <summary>Each has a child <see cref="GameArchiveControls.Motions"/> with a bar for every emotion; a bar's first child rides on its fill.</summary>
    public List<SceneObject> LevelPanels { get; set; } = [];

    public List<Texture> Sprites { get; set; } = [];

    public Picture ResultIcon { get; set; } = null!;

    public Label ZoruzuRuzi_ResultName_Text { get; set; } = null!;

    public Label ZoruzuRuzi_ResultDescription_Text { get; set; } = null!;

    public Label ZoruzuRuzi_RepeatButton_Text { get; set; } = null!;

    public Label ZoruzuRuzi_ExitButton_Text { get; set; } = null!;

    public Label ZoruzuRuzi_Calculating_Text { get; set; } = null!;

    public Label ZoruzuRuzi_AnotherAnswers_Text { get; set; } = null!;

    /// <summary>An emotion's share of a level's answers, kept between a fifth and four fifths so that every bar shows.</summary>
    public static float getFillAmount(Dictionary<int, int[]> dic, int i, int k)
    {
        // Summing as float keeps the division below fractional. Counts of 9 and 1 give 0.9 and
        // 0.1, clamped to 0.8 and 0.2; a level without answers gives 0.2 for each emotion.
        var sum = dic[i].Sum(count => (float)count);
        return sum > 0 ? Math.Clamp(dic[i][k] / sum, LeastFill, MostFill) : LeastFill;
    }

    public void FillTexts()
    {
        ResultTexts = [.. Emotions.Select(emotion => Term($"ResultName_{emotion}"))];
        ResultDescriptionTexts = [.. Emotions.Select(emotion => Term($"ResultDescription_{emotion}"))];
    }

    public void GetAnimList(IEnumerable<EmoItem> AnimList)
    {
        // Pairs by position, not by levelid, so the answers must come in level order; surplus
        // panels or answers are skipped.
        foreach (var (panel, answer) in LevelPanels.Zip(AnimList))
            Bars(panel)[answer.emoid].Child(GameArchiveControls.YourMark)!.Active = true;
    }

    /// <param name="dic">Everybody's counts, if they could be had. Bars stop at the first level that it lacks.</param>
    public void CountResult(Dictionary<int, int[]>? dic, int main)
    {
        ResultIcon.Texture = Sprites[main];
        ZoruzuRuzi_ResultName_Text.Text = ResultTexts[main];
        ZoruzuRuzi_ResultDescription_Text.Text = ResultDescriptionTexts[main];
        ZoruzuRuzi_AnotherAnswers_Text.Text = Term(dic is null ? "NoAnswers" : "AnotherAnswers");
        // With a null dic the comparison is false at once, and the bars stay at the zero set on
        // enabling.
        for (var level = 0; level < LevelPanels.Count && dic?.ContainsKey(level) == true; level++)
        {
            foreach (var (emotion, bar) in Bars(LevelPanels[level]).Index())
                SetFill(bar, getFillAmount(dic, level, emotion));
        }
    }

    protected override void OnEnabled()
    {
        ZoruzuRuzi_Calculating_Text.Text = Term("Calculating");
        ZoruzuRuzi_RepeatButton_Text.Text = Term("RepeatButton");
        ZoruzuRuzi_ExitButton_Text.Text = Term("ExitButton");
        ZoruzuRuzi_AnotherAnswers_Text.Text = Term("AnotherAnswers");
        FillTexts();
        Owner.GetInChildren<ScrollView>()?.Rewind();
        // Clears what an earlier game left, since GetAnimList only switches marks on.
        foreach (var bar in LevelPanels.SelectMany(Bars))
        {
            SetFill(bar, 0);
            var mark = bar.Child(GameArchiveControls.YourMark)!;
            (mark.Require<Label>().Text, mark.Active) = (Term("YouText"), false);
        }
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens(TextsTag, $"ZoruzuRuzi_{name}_Text");

    private static IReadOnlyList<SceneObject> Bars(SceneObject panel) => panel.Child(GameArchiveControls.Motions)!.Children;

    private static void SetFill(SceneObject bar, float fill)
    {
        bar.Require<Picture>().Fill = fill;
        var rider = bar.Children[0].Rect;
        // Centres the rider on the fill's edge but never below zero: for a bar 200 high and a
        // rider 40 high, a fill of 0.5 gives 80, and a fill of 0 gives 0 instead of -20.
        rider.AnchoredPosition = rider.AnchoredPosition with { Y = MathF.Max(fill * bar.Rect.Size.Y - rider.Size.Y / 2, 0) };
    }
}
