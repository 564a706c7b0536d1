/*
 * Runs the region game on a few flags that its methods share. Choosing a region swaps the lens and
 * clears the last judgement; each frame then follows the gaze, judges the object found there and
 * opens a card on a tap. CanFind gates that search: a swap or a card turns it off, and the end of
 * a swap with a region chosen, or RestartGame, turns it on. The region's index and the object's
 * name form the key that decides both whether an object belongs and which card it gets.
 */
using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Games;

/// <summary>The region game: choose a region, then look through the lens for the objects that come from it.</summary>
[Archivable]
public sealed class ReviriroZedoController : ResultCardGame
{
    public const string GameScreen = "ReviriroZedo_GamePanel";
    public const string SwapState = "LensSwap";
    public const string IdleState = "IdleLens";
    public const float HalfSwapSeconds = 1.1f;

    private const float CrossFadeSeconds = 0.1f;
    private const int LookAroundHint = 0;
    private const int IdleHint = 1;
    private const int ChooseRegionHint = 2;
    private const int InRegionHint = 3;
    private const int OutsideRegionHint = 4;

    /// <summary>
    /// The opening hint, kept so that the first choice of a region can cut it short.
    /// </summary>
    private Routine? startHint;

    /// <summary>An index into <see cref="RegionButtons"/>; their count stands for no region.</summary>
    public int CurrentRegion { get; set; }

    public List<Button> RegionButtons { get; set; } = [];

    public List<Label> RegionNames { get; set; } = [];

    /// <summary>A picture for each region, and a last one for no region.</summary>
    public List<Texture> Lens { get; set; } = [];

    public Picture ScreenLens { get; set; } = null!;

    public SceneObject ItemsParent { get; set; } = null!;

    public float RotationRangeMin { get; set; }

    public float RotationRangeMax { get; set; }

    /// <summary>The keys that have a card: a region's index followed by an object's name.</summary>
    public List<string> ResultNumbers { get; set; } = [];

    public float ReviriroZedoHintDelay { get; set; } = DefaultHintDelay;

    public float TimerLimit { get; set; }

    public bool CanFind { get; private set; }

    /// <summary>The object under the gaze has been judged.</summary>
    public bool BrainIsActive { get; private set; }

    public bool LookingAtIngridient { get; private set; }

    public bool CanCount { get; private set; }

    public float Timer { get; private set; }

    public bool FirstRegionSelect { get; private set; }

    protected override string GameName => "ReviriroZedo";

    protected override string HintCode => "CUL";

    protected override float HintDelay => ReviriroZedoHintDelay;

    public void ClickOnRegion(int num)
    {
        if (FirstRegionSelect)
        {
            Timer = 0;
            // Left running, the opening hint would slide the panel away at its end, while the new
            // hint is still showing.
            startHint?.Stop();
            StartHint(LookAroundHint);
            FirstRegionSelect = false;
        }
        Log.Info($"current num is {num}");
        // The count of buttons, which stands for no region, matches no index and so turns all the
        // marks off. Each button's mark must be its first child.
        foreach (var (index, button) in RegionButtons.Index())
            button.Owner.Children[0].Active = index == num;
        // The swap reads CurrentRegion only after its waits, so it sees the region set on the next
        // line.
        StartRoutine(LensSwap(num));
        SetRegion(num);
    }

    /// <summary>
    /// Clearing the judgement lets an object already under the gaze be judged again for the new
    /// region.
    /// </summary>
    public void SetRegion(int reg) => (CurrentRegion, BrainIsActive) = (reg, false);

    public IEnumerator LensSwap(int num)
    {
        var lens = ScreenLens.Require<Animator>();
        CanFind = false;
        lens.CrossFade(SwapState, CrossFadeSeconds);
        yield return Wait.Seconds(HalfSwapSeconds);
        // The picture changes halfway, after 1.1 of the 2.2 seconds. No region has the index after
        // the last one, which picks the extra last picture.
        ScreenLens.Texture = Lens.ElementAtOrDefault(num);
        yield return Wait.Seconds(HalfSwapSeconds);
        // With no region chosen the search stays off, since there is nothing to judge against.
        if (CurrentRegion < RegionButtons.Count)
            CanFind = true;
        lens.CrossFade(IdleState, CrossFadeSeconds);
    }

    /// <summary>A key without a card leaves the search off until a region is chosen again.</summary>
    public void ShowInfoCard(string num)
    {
        CanFind = false;
        Log.Info("your result  " + num);
        if (ResultNumbers.Contains(num))
            ShowCard(Named(ResultSprites, num), num);
    }

    public void ResetLooks()
    {
        foreach (var item in ItemsParent.Children)
            item.Get<IngridientController>()?.SetLook(IngridientController.PlainLook);
    }

    /// <summary>
    /// Repeat goes on with the same region: the lens and CurrentRegion stay as they are.
    /// </summary>
    public override void RestartGame()
    {
        ResultPanel.Active = false;
        ResetLooks();
        CanFind = true;
    }

    protected override void OnGameStart()
    {
        (Timer, CanFind, CanCount) = (0, true, true);
        startHint = StartHint(ChooseRegionHint);
        ItemsParent.Transform.Rotation = Rotations.Euler(0, Chance.Range(RotationRangeMin, RotationRangeMax), 0);
        ResultPanel.Active = false;
        foreach (var (index, name) in RegionNames.Index())
            name.Text = GetLocalization.GetTerm_fromScreens(GameScreen, $"ReviriroZedo_RegionName_{index}");
        // Starts with no region, which sets the lens and the marks to match.
        ClickOnRegion(RegionButtons.Count);
        ResetLooks();
        // Set after the call above, which would otherwise count as the first choice and stop the
        // opening hint.
        FirstRegionSelect = true;
        Log.Info("firstreg true");
    }

    protected override void OnFrame()
    {
        // Comes before the check of CanFind, so idle time also runs while the search is off.
        CountIdleTime();
        if (!CanFind)
            return;

        FollowGaze();
        // Looking away restores the plain looks and drops the judgement, so the next look at an
        // object judges it afresh and shows its hint again.
        if (!BrainIsActive || !LookingAtIngridient)
        {
            ResetLooks();
            BrainIsActive = false;
        }
        else if (GameControls.Pressed()?.Get<IngridientController>() is { } tapped)
        {
            ShowInfoCard(KeyOf(tapped));
        }
    }

    private void CountIdleTime()
    {
        if (CanCount)
            Timer += Clock.Delta;
        if (Timer <= TimerLimit)
            return;
        // Turning the count off makes the hint come once a game, as only OnGameStart turns it on
        // again. Zeroing the timer keeps the next frame from starting another.
        StartHint(IdleHint);
        (CanCount, Timer) = (false, 0);
    }

    private void FollowGaze()
    {
        var item = GameControls.Gazed()?.Get<IngridientController>();
        LookingAtIngridient = item is not null;
        if (item is null)
            return;
        (CanCount, Timer) = (false, 0);
        // Judges once for as long as the judgement stands; otherwise the hint would restart on
        // every frame of the gaze.
        if (!BrainIsActive)
            Judge(item);
    }

    private void Judge(IngridientController item)
    {
        var belongs = ResultNumbers.Contains(KeyOf(item));
        StartHint(belongs ? InRegionHint : OutsideRegionHint);
        // SetLook runs the callback before it returns, so BrainIsActive is already true when
        // OnFrame checks it in this same frame and the new look is not reset.
        item.SetLook(
            belongs ? IngridientController.InRegionLook : IngridientController.OutsideRegionLook, () => BrainIsActive = true);
        Log.Info("I'm looking at " + item.Owner.Name);
    }

    /// <summary>
    /// Region 2 and an object named "Salt" give "2Salt", the form that ResultNumbers and the names
    /// of the card pictures must follow.
    /// </summary>
    private string KeyOf(IngridientController item) => $"{CurrentRegion}{item.Owner.Name}";
}
