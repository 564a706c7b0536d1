/*
 * Runs a game of five successive choices between two spheres. OnCreated records the layout, and
 * OnGameStart folds the levels back into it and opens the root path through SetTextures. OnFrame
 * brings the current level toward the camera, shows or hides the answers by distance and passes a
 * tap to Choose. Choose hands the sphere's name to SetTextures, which lengthens CurrentLine and
 * opens the next level or shows the result. CurrentPos picks the level, its lines and its recorded
 * sphere places, so Poses, firstSpherePos and secondSpherePos must stay in step.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>
/// The choice-path game: five pairs of spheres fly in one after another, and the five choices lead to a result.
/// </summary>
[Archivable]
public sealed partial class RidovoviReriController : ResultCardGame
{
    public const string ProgressScreen = "RidovoviReri_ProgressPanel";

    private const float EntryDepth = 3;
    private const float EffectSeconds = 3;
    private const int ReachedMark = 0;
    private const int CompletedMark = 1;
    private const int WelcomeHint = 0;
    private const int SecondLevelHint = 1;
    private const int LastLevelHint = 2;

    private SceneObject? arOrigin;

    /// <summary>The levels in order, each with its spheres "1" and "2" as children.</summary>
    public List<SceneObject> Poses { get; set; } = [];

    public SceneObject SpheresParent { get; set; } = null!;

    /// <summary>How far to the side, up or down a sphere may enter.</summary>
    public float delay { get; set; } = 1;

    public float Speed { get; set; } = 1;

    public float DistToCamera { get; set; } = 0.5f;

    public List<Texture> SphereTextures { get; set; } = [];

    public SceneObject Indicators { get; set; } = null!;

    public Label FirstAnswerText { get; set; } = null!;

    public Label SecondAnswerText { get; set; } = null!;

    public ProgressPanelController ProgressPanelController { get; set; } = null!;

    public SceneObject? vfx { get; set; }

    public SoundClip? Clip { get; set; }

    public float RidovoviReriHintDelay { get; set; } = DefaultHintDelay;

    public Vector3[] StartPoses { get; private set; } = [];

    public Vector3[] firstSpherePos { get; private set; } = [];

    public Vector3[] secondSpherePos { get; private set; } = [];

    /// <summary>The path through the <see cref="ChoiceTree"/> so far.</summary>
    public string CurrentLine { get; private set; } = "";

    public int CurrentPos { get; private set; }

    public bool GameIsOn { get; private set; }

    /// <summary>
    /// Choose clears this after a tap, and FlyToward sets it again once a later level is current.
    /// After the result FlyToward no longer runs, so it stays false until OnGameStart.
    /// </summary>
    public bool CanHit { get; private set; }

    protected override string GameName => "RidovoviReri";

    protected override string HintCode => "LEA";

    protected override float HintDelay => RidovoviReriHintDelay;

    private SceneObject Level => Poses[CurrentPos];

    public override void RestartGame()
    {
        // Searches the stage rather than the two arrays, so lines made by other components go too.
        foreach (var line in Stage.FindAll<Line>())
            line.Owner.Destroy();
        OnGameStart();
    }

    public void SetTextures(string answer)
    {
        // The path's length tells the level: "0" opens level 0, "012" has length 3 and opens level
        // 2, and a sixth character, as in "012121", ends the game. A path that PairAt does not
        // know changes nothing but CurrentLine.
        CurrentLine += answer;
        if (CurrentLine.Length > ChoiceTree.Levels)
            ShowResultPanel(CurrentLine);
        else if (ChoiceTree.PairAt(CurrentLine) is var (first, second))
            SetSpheresContent(CurrentLine.Length - 1, first, second);
    }

    public void SetSpheresContent(int level, string texName1, string texName2)
    {
        // SetIndicators and Level both read CurrentPos, so it must be set first.
        CurrentPos = level;
        SetIndicators(texName1, texName2);
        foreach (var (sphere, category) in Level.Children.Zip([texName1, texName2]))
        {
            // With a delay of 1 the sphere enters between -1 and 1 sideways and up or down, at
            // depth 3; Unfold then glides it to its recorded place.
            sphere.At(Chance.Range(-delay, delay), Chance.Range(-delay, delay), EntryDepth);
            sphere.Require<SphereCollider>().Enabled = true;
            sphere.Require<MeshRenderer>().SetBaseMap(Named(SphereTextures, category));
        }
    }

    public void SetIndicators(string firstAns, string secondAns)
    {
        Log.Info($"current level is: {CurrentPos}");
        FirstAnswerText.Text = NameOf(firstAns);
        SecondAnswerText.Text = NameOf(secondAns);
        foreach (var (level, indicator) in Indicators.Children.Index())
        {
            // At CurrentPos 2, levels 0 to 2 are marked reached, but just 0 and 1 completed.
            indicator.Children[ReachedMark].Active = level <= CurrentPos;
            indicator.Children[CompletedMark].Active = level < CurrentPos;
            if (level < CurrentPos)
                Log.Info($"level {level} completed");
        }
        if (CurrentPos == 1)
            StartHint(SecondLevelHint);
        else if (CurrentPos == ChoiceTree.Levels - 1)
            StartHint(LastLevelHint);
    }

    public void ShowDescription() => SetAnswersShown(true);

    public void HideDescription() => SetAnswersShown(false);

    public void ShowResultPanel(string result)
    {
        // SetIndicators completes just the levels below CurrentPos, so the last one has to be
        // marked here.
        Indicators.Children[ChoiceTree.Levels - 1].Children[CompletedMark].Active = true;
        GameIsOn = false;
        Level.Active = false;
        // Result pictures are matched by name to the full path, such as "012121". Without a match
        // the number is -1 and the picture handed to ShowCard is null.
        var number = ResultSprites.FindIndex(picture => picture.Name == result);
        Log.Info($"number of result: {number}");
        ShowCard(ResultSprites.ElementAtOrDefault(number), $"{number}");
    }

    // The layout is recorded once: play moves the spheres, so a later start could not read it back.
    protected override void OnCreated()
    {
        arOrigin = Stage.Find<ArSession>()?.Owner;
        StartPoses = [.. Poses.Select(level => level.Transform.Position)];
        firstSpherePos = [.. Poses.Select(level => level.Children[0].Transform.LocalPosition)];
        secondSpherePos = [.. Poses.Select(level => level.Children[1].Transform.LocalPosition)];
    }

    protected override void OnGameStart()
    {
        arOrigin?.Transform.Rotation = Quaternion.Identity;
        PrimitiveGenerateLines();
        SetColors();
        // Fold switches the colliders off and SetTextures switches the first level's on again, so
        // the folding must come first. SetColors must also run before SetTextures, or its blank
        // texture would replace the first two category pictures.
        foreach (var (level, position) in Poses.Zip(StartPoses))
            Fold(level, position);
        CurrentLine = "";
        SetTextures(ChoiceTree.Root);
        ResultPanel.Active = false;
        CanHit = GameIsOn = true;
        StartHint(WelcomeHint);
    }

    protected override void OnFrame()
    {
        if (Camera.Main?.Transform.Position is not { } eye)
            return;
        if (GameIsOn)
            FlyToward(eye);

        // At exactly DistToCamera neither branch runs, and the answers stay as they were.
        var distance = Vector3.Distance(Level.Transform.Position, eye);
        if (distance > DistToCamera)
            HideDescription();
        else if (distance < DistToCamera)
            ShowDescription();

        if (CanHit && GameControls.Pressed() is { } sphere && sphere.Parent == Level)
            Choose(sphere);
    }

    private static string NameOf(string category) =>
        GetLocalization.GetTerm_fromScreens(ProgressScreen, "SpheresText_" + category);

    /// <summary>A level waits with both spheres at its centre, where they look like one and cannot be tapped.</summary>
    private void Fold(SceneObject level, Vector3 position)
    {
        // After a round, a played level hangs under Owner and may be inactive, so a restart has to
        // put back its parent, place and visibility.
        level.SetParent(SpheresParent, keepWorldPose: true);
        (level.Transform.Position, level.Active) = (position, true);
        foreach (var sphere in level.Children)
            sphere.At(0, 0, 0).Turned(0, 0, 0).Require<SphereCollider>().Enabled = false;
    }

    private void FlyToward(Vector3 eye)
    {
        // The level leaves the parent that follows it, but not the game, so that it is removed with it.
        if (Level.Parent != Owner)
            Level.SetParent(Owner, keepWorldPose: true);
        Level.Transform.Position = Glide.Toward(Level.Transform.Position, eye, Speed);
        Unfold(Level.Children[0].Transform, firstSpherePos[CurrentPos]);
        Unfold(Level.Children[1].Transform, secondSpherePos[CurrentPos]);
        // Levels still to come are children of SpheresParent, so moving it carries them along with
        // the current level.
        SpheresParent.Transform.Position = Level.Transform.Position;
        StretchLines();
        if (CurrentPos == 0)
            return;

        // The passed level goes together with the two lines that led from it: at CurrentPos 2
        // these are Poses[1], lines[1] and lines1[1]. The first level has nothing behind it, hence
        // the return above.
        var passed = CurrentPos - 1;
        lines[passed].Owner.Active = lines1[passed].Owner.Active = Poses[passed].Active = false;
        vfx?.Active = true;
        CanHit = true;
    }

    private void Unfold(Transform sphere, Vector3 place)
    {
        sphere.LocalPosition = Glide.Toward(sphere.LocalPosition, place, Speed);
        sphere.FaceCamera();
    }

    private void Choose(SceneObject sphere)
    {
        SetTextures(sphere.Name);
        vfx?.Copy(sphere.Transform.Position, Quaternion.Identity, Owner).Destroy(EffectSeconds);
        Play(Clip);
        CanHit = false;
        Log.Info(sphere.Name);
    }

    private void SetAnswersShown(bool shown) =>
        FirstAnswerText.Owner.Active = SecondAnswerText.Owner.Active = ProgressPanelController.AnswersActive = shown;
}
