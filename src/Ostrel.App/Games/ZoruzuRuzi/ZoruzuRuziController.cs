using System.Collections;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Media;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>The emotion game: drag a face to each thing shown, then see how everybody else felt about it.</summary>
[Archivable]
public sealed class ZoruzuRuziController : MiniGame
{
    private const float LevelChangeSeconds = 0.9f;
    private const int LevelsAskedFor = 20;
    private const int IdleHint = 4;

    /// <summary>The hint that an answer at a level brings.</summary>
    private static readonly IReadOnlyDictionary<int, int> HintAtLevel = new Dictionary<int, int> { [5] = 2, [15] = 3 };

    private readonly List<EmoItem> itemsList = [];
    private EmoMindStorage emoMindStorage = new();
    private Vector3[] positions = [];
    private int[] MotionCounter = [];
    private bool takesAnswers;
    private bool CanCount;
    private float Timer;

    public List<SceneObject> levelObjects { get; set; } = [];

    /// <summary>An icon's place in this list is its emotion's id.</summary>
    public List<SceneObject> motionIcons { get; set; } = [];

    /// <summary>The effect of each icon.</summary>
    public List<SceneObject> poof { get; set; } = [];

    public SceneObject ObjectPosition { get; set; } = null!;

    public ResultPanelController ResultBoard { get; set; } = null!;

    public Picture BackGround { get; set; } = null!;

    public SceneObject LoadScreen { get; set; } = null!;

    public SceneObject Arrow { get; set; } = null!;

    /// <summary>Says which level this is, out of how many.</summary>
    public Label Counter { get; set; } = null!;

    public HintPanelController hintPanelController { get; set; } = null!;

    public SoundClip? AnswerSound { get; set; }

    public float zoruzuRuziHintDelay { get; set; } = DefaultHintDelay;

    public float timeWithoutActions { get; set; } = 10;

    public int LevelNumber { get; private set; }

    protected override string HintCode => "EMO";

    protected override float HintDelay => zoruzuRuziHintDelay;

    protected override HintPanelController HintPanel => hintPanelController;

    public override void RestartGame() => StartGame();

    /// <summary>Takes an icon as this level's answer. Ignores other objects, and icons during a level change.</summary>
    public void AddMotion(SceneObject obj)
    {
        var emotion = motionIcons.IndexOf(obj);
        if (emotion < 0 || !takesAnswers)
            return;
        (obj.Active, takesAnswers, Timer) = (false, false, 0);
        if (HintAtLevel.TryGetValue(LevelNumber, out var hint))
            StartHint(hint, () => Timer = 0);
        MotionCounter[emotion]++;
        itemsList.Add(new EmoItem(LevelNumber, emotion));
        Log.Info($"{LevelNumber} {emotion}");
        poof[emotion].Copy(ObjectPosition);
        Play(AnswerSound);
        StartRoutine(selectAssetRoutine());
    }

    /// <summary>The emotion chosen most often; of equals, the first.</summary>
    public int MainMotion() => Array.IndexOf(MotionCounter, MotionCounter.Max());

    /// <summary>Puts the icons back in their row. During a level change they return by themselves.</summary>
    public void DiselectMotion()
    {
        if (takesAnswers)
            resetIcons();
    }

    protected override void OnGameStart()
    {
        Owner.Parent?.Descendant("GameParent").Transform.FaceCamera();
        (CanCount, Timer, emoMindStorage) = (true, 0, new EmoMindStorage());
        StartHint(0);
        itemsList.Clear();
        MotionCounter = new int[motionIcons.Count];
        ResultBoard.Owner.Active = false;
        BackGround.Color = BackGround.Color.WithAlpha(0);
        positions = [.. motionIcons.Select(icon => icon.Transform.LocalPosition)];
        hideAllAssets();
        SetAsset(0);
        Log.Info("bundle version 24_09_21");
    }

    protected override void OnFrame()
    {
        if (!CanCount || (Timer += Clock.Delta) <= timeWithoutActions || LevelNumber != 0)
            return;
        StartHint(IdleHint, () => Arrow.Active = true);
        (Timer, CanCount) = (0, false);
    }

    private void hideAllAssets() => levelObjects.ForEach(level => level.Active = false);

    private void resetIcons()
    {
        foreach (var (icon, position) in motionIcons.Zip(positions))
            (icon.Transform.LocalPosition, icon.Active) = (position, true);
    }

    private void SetAsset(int num)
    {
        (LevelNumber, takesAnswers, levelObjects[num].Active) = (num, true, true);
        Counter.Text = $"{num + 1} / {levelObjects.Count}";
        Log.Info($"showing asset {num}");
    }

    private IEnumerator selectAssetRoutine()
    {
        hideAllAssets();
        yield return Wait.Seconds(LevelChangeSeconds);

        // Switching the icons off ends a drag, so that one held meanwhile does not answer the next level unseen.
        motionIcons.ForEach(icon => icon.Active = false);
        yield return Wait.NextFrame;

        resetIcons();
        if (++LevelNumber < levelObjects.Count)
            SetAsset(LevelNumber);
        else
            endOfGame();
    }

    private void endOfGame()
    {
        ResultBoard.Owner.Active = LoadScreen.Active = true;
        ResultBoard.GetAnimList(itemsList);
        emoMindStorage.SetData(itemsList, () =>
        {
            Log.Info($"set list count:  {itemsList.Count}");
            if (this.Exists())
                showResultBoard();
        });
    }

    private void showResultBoard()
    {
        (CanCount, Timer) = (false, 0);
        Log.Info("wait for result");
        emoMindStorage.GetData(Enumerable.Range(0, LevelsAskedFor), motionIcons.Count, result =>
        {
            if (!this.Exists())
                return;
            ResultBoard.CountResult(result, MainMotion());
            BackGround.Color = BackGround.Color.WithAlpha(1);
            LoadScreen.Active = false;
        });
    }
}
