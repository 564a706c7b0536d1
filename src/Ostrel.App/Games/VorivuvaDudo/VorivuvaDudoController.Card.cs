namespace Ostrel.App.Games;

/// <summary>The win, and the card that turns over to tell the whole story.</summary>
public sealed partial class VorivuvaDudoController
{
    private const float CardDelay = 1.5f;
    private const float FlipSeconds = 2;
    private const float FlipSpeed = 1.5f;

    private int shownResult;
    private float flipAngle;

    public Label ResultDescriptionPrevText { get; set; } = null!;

    public Button MoreDetailsButton { get; set; } = null!;

    public Label MoreDetailsText { get; set; } = null!;

    public List<SceneObject> MainContent { get; set; } = [];

    public List<SceneObject> ReverseContent { get; set; } = [];

    /// <summary>A blank card that turns in place of the real one.</summary>
    public SceneObject FakePanel { get; set; } = null!;

    public SoundClip? WinSound { get; set; }

    public bool IsReversed { get; private set; }

    public void ShowReverse()
    {
        (IsReversed, FakePanel.Active, ResultPanel.Active) = (true, true, false);
        After(Wait.Seconds(FlipSeconds), () =>
        {
            (FakePanel.Active, ResultPanel.Active) = (false, true);
            ShowSide(isFront: false);
        });
    }

    protected override void OnFrame()
    {
        flipAngle = IsReversed ? Glide.Toward(flipAngle, 180, FlipSpeed) : 0;
        if (FakePanel.Active)
            FakePanel.Transform.LocalEulerAngles = Vector3.UnitY * flipAngle;
    }

    private void showResult(int resultNum)
    {
        Vibration.Vibrate();
        Play(WinSound);
        Log.Info($"{resultNum} collected");
        shownResult = resultNum;
        foreach (var (index, slot) in Slots.Index())
        {
            slot.Frame.Color = CorrectColor;
            slot.Play($"Win{index}", Stagger(), Color.White);
        }
        After(Wait.Seconds(CardDelay), setResultPanel);
    }

    private void setResultPanel()
    {
        MoreDetailsButton.Rebind(ShowReverse);
        MoreDetailsText.Text = ResultTerm("MoreDetailsText_Text");
        ResultDescriptionPrevText.Text = ResultTerm($"ResultDescriptionPrev{shownResult}_Text");
        IsReversed = false;
        ShowSide(isFront: true);
        ShowCard(ResultSprites.ElementAtOrDefault(shownResult), $"{shownResult}");
    }

    private void ShowSide(bool isFront)
    {
        MainContent.ForEach(part => part.Active = isFront);
        ReverseContent.ForEach(part => part.Active = !isFront);
    }
}
