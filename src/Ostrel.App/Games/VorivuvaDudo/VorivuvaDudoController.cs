/*
 * Collects picks, judges them when there are three, and either shows the win or takes picks back.
 * Items report through SumCount and SubtractCount, which change line; showIcons draws line into
 * the slots of elAnim in the same order. CheckResult sets IsBusy and sends the verdict to
 * showResult or to a routine that ends in TakeBack. IsBusy blocks further picks until TakeBack or
 * OnGameStart clears it.
 */
using System.Collections;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>The invention game: pick three of the things that float around, and see what they make together.</summary>
[Archivable]
public sealed partial class VorivuvaDudoController : ResultCardGame
{
    public const float TakeBackSeconds = 2;
    private const float SlotFade = 0.1f;

    private readonly List<string> line = [];
    private readonly List<SceneObject> pivots = [];
    private List<PickSlot> elAnim = [];

    /// <summary>
    /// The values are passed to StartHint as numbers, from Start = 0 to OneIsOdd = 4, so their
    /// order matters.
    /// </summary>
    private enum Hint { Start, FirstPick, NothingFits, SecondPick, OneIsOdd }

    /// <summary>The row of slots that shows the picks.</summary>
    public SceneObject iconPanel { get; set; } = null!;

    public List<Texture> Sprites { get; set; } = [];

    public SelectedItemConfig Items { get; set; } = new();

    public Color StartColor { get; set; } = Color.White;

    public Color CorrectColor { get; set; }

    public Color IncorrectColor { get; set; }

    public float VorivuvaDudoHintDelay { get; set; } = DefaultHintDelay;

    public SoundClip? PickSound { get; set; }

    public SoundClip? MissSound { get; set; }

    public IReadOnlyList<string> CurrentLine => line;

    /// <summary>A win is shown, or picks are being taken back: there is no room for another.</summary>
    public bool IsBusy { get; private set; }

    protected override string GameName => "VorivuvaDudo";

    protected override string HintCode => "CRE";

    protected override float HintDelay => VorivuvaDudoHintDelay;

    public override void RestartGame() => StartGame();

    /// <summary>Takes a pick, unless there is no room for it.</summary>
    public bool SumCount(string name)
    {
        if (IsBusy)
            return false;
        AddToCurrentLine(name);
        return true;
    }

    public void SubtractCount(string name) => RemoveFromCurrentLine(name, reselectOneAnimState: false);

    /// <summary>Makes an item's pivot, which lies outside the game's root, leave with the game.</summary>
    public void Adopt(SceneObject pivot) => pivots.Add(pivot);

    protected override void OnGameStart()
    {
        elAnim = [.. iconPanel.Children.Select(slot => slot.Require<PickSlot>())];
        IsBusy = IsReversed = ResultPanel.Active = FakePanel.Active = false;
        // The list of picks is not cleared here; it empties as deselected items call
        // SubtractCount. The slots must be gathered before that, since a removal redraws them.
        Selectable.DeselectAll();
        showIcons();
        StartHint((int)Hint.Start);
    }

    protected override void OnDestroyed() => pivots.ForEach(pivot => pivot.Destroy());

    private static float Stagger() => Chance.Range(0.05f, 0.2f);

    private void AddToCurrentLine(string element)
    {
        line.Add(element);
        Play(PickSound);
        showIcons();
        if (line.Count >= Inventions.PicksNeeded)
            CheckResult();
        else
            StartHint((int)(line.Count == 1 ? Hint.FirstPick : Hint.SecondPick));
    }

    private void RemoveFromCurrentLine(string element, bool reselectOneAnimState)
    {
        // The slot number is taken before the removal, because later picks then move up: taking b
        // from a, b, c leaves c at index 1.
        var slot = line.IndexOf(element);
        if (slot < 0)
            return;
        line.RemoveAt(slot);
        if (reselectOneAnimState)
            StartRoutine(reselectOneRoutine(element, slot));
        else if (!IsBusy)
            showIcons();
    }

    private void showIcons()
    {
        Log.Info("showing items");
        elAnim.ForEach(slot => slot.Play("Idle", SlotFade, StartColor));
        hideAllIcons();
        // Zip stops at the shorter list, so two picks fill two slots and the third stays hidden.
        foreach (var (slot, pick) in elAnim.Zip(line))
            slot.Show(Named(Sprites, pick));
    }

    private void hideAllIcons()
    {
        Log.Info("hiding items");
        elAnim.ForEach(slot => slot.Frame.Owner.Active = false);
    }

    private void CheckResult()
    {
        IsBusy = true;
        var verdict = Inventions.Judge(line, [.. lists]);
        // Three hits in one recipe win. Two hits leave an odd pick, and that one alone is taken
        // back; without an odd pick, everything goes back.
        if (verdict.Invention is { } result)
            showResult(result);
        else if (verdict.OddPick is { } odd)
            RemoveFromCurrentLine(odd, reselectOneAnimState: true);
        else
            reSelectAll();
    }

    private void reSelectAll()
    {
        Log.Info("reselect all");
        StartRoutine(reselectAllRoutine());
    }

    private IEnumerator reselectAllRoutine()
    {
        // There is no yield in this method, so the slots are animated at the call itself, before
        // the routine from TakeBack first runs.
        foreach (var (index, slot) in elAnim.Index())
            slot.Play($"Reselect{index}", Stagger(), IncorrectColor);
        return TakeBack(Hint.NothingFits, Selectable.DeselectAll);
    }

    private IEnumerator reselectOneRoutine(string name, int num)
    {
        elAnim[num].Play($"Reselect{num}", SlotFade, IncorrectColor);
        // The name has already left the list of picks, so a SubtractCount that follows the
        // deselection finds nothing to remove.
        return TakeBack(Hint.OneIsOdd, () => Stage.Find(name)?.Get<SelectedItem>()?.Deselect());
    }

    private IEnumerator TakeBack(Hint hint, Action deselect)
    {
        StartHint((int)hint);
        Play(MissSound);
        elAnim.ForEach(slot => slot.Plus?.Active = false);
        yield return Wait.Seconds(TakeBackSeconds);

        // Deselecting comes while IsBusy is still set, so that removals do not redraw the slots
        // one by one; showIcons then does it once for the picks that remain.
        deselect();
        IsBusy = false;
        elAnim.ForEach(slot => slot.Plus?.Active = true);
        showIcons();
    }
}
