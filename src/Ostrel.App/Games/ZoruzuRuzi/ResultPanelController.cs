namespace Ostrel.App.Games;

/// <summary>The emotion game's board: the visitor's own emotion and, for each level, how everybody answered.</summary>
[Archivable]
public sealed class ResultPanelController : Component
{
    public const string TextsTag = "ZoruzuRuzi_ResultPanel";

    private const float LeastFill = 0.2f;
    private const float MostFill = 0.8f;

    public static IReadOnlyList<string> Emotions { get; } = ["Happy", "Love", "Neutral", "Surprised", "Angry", "Scary"];

    /// <summary>Each has a child "Motions" with a bar for every emotion; a bar's first child rides on its fill.</summary>
    public List<SceneObject> LevelPanels { get; set; } = [];

    public List<Texture> Sprites { get; set; } = [];

    public Picture ResultIcon { get; set; } = null!;

    public Label ZoruzuRuzi_ResultName_Text { get; set; } = null!;

    public Label ZoruzuRuzi_ResultDescription_Text { get; set; } = null!;

    public Label ZoruzuRuzi_AnotherAnswers_Text { get; set; } = null!;

    /// <summary>An emotion's share of a level's answers, kept between a fifth and four fifths so that every bar shows.</summary>
    public static float getFillAmount(Dictionary<int, int[]> dic, int i, int k) =>
        dic[i].Sum(count => (float)count) is > 0 and var sum ? Math.Clamp(dic[i][k] / sum, LeastFill, MostFill) : LeastFill;

    public void GetAnimList(IEnumerable<EmoItem> AnimList)
    {
        foreach (var (panel, answer) in LevelPanels.Zip(AnimList))
            Bars(panel)[answer.emoid].Child("You")!.Active = true;
    }

    /// <param name="dic">Everybody's counts, or none when they could not be had. Bars stop at the first level that it lacks.</param>
    public void CountResult(Dictionary<int, int[]>? dic, int main)
    {
        ResultIcon.Texture = Sprites[main];
        ZoruzuRuzi_ResultName_Text.Text = Term($"ResultName_{Emotions[main]}");
        ZoruzuRuzi_ResultDescription_Text.Text = Term($"ResultDescription_{Emotions[main]}");
        ZoruzuRuzi_AnotherAnswers_Text.Text = Term(dic is null ? "NoAnswers" : "AnotherAnswers");
        for (var level = 0; level < LevelPanels.Count && dic?.ContainsKey(level) == true; level++)
        {
            foreach (var (emotion, bar) in Bars(LevelPanels[level]).Index())
                SetFill(bar, getFillAmount(dic, level, emotion));
        }
    }

    protected override void OnEnabled()
    {
        ScreenBinding.Apply(TextsTag, Owner);
        Owner.GetInChildren<ScrollView>()?.Rewind();
        foreach (var bar in LevelPanels.SelectMany(Bars))
        {
            SetFill(bar, 0);
            bar.Child("You")!.Active = false;
        }
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens(TextsTag, $"ZoruzuRuzi_{name}_Text");

    private static IReadOnlyList<SceneObject> Bars(SceneObject panel) => panel.Child("Motions")!.Children;

    private static void SetFill(SceneObject bar, float fill)
    {
        bar.Require<Picture>().Fill = fill;
        var rider = bar.Children[0].Rect;
        rider.AnchoredPosition = rider.AnchoredPosition with { Y = MathF.Max(fill * bar.Rect.Size.Y - rider.Size.Y / 2, 0) };
    }
}
