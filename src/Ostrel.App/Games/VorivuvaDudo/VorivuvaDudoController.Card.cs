/*
 * Presents a win and turns its card over. CheckResult calls showResult, which animates the slots,
 * fills the card with its front showing and lets ShowResultRoutine reveal it after CardDelay. The
 * details button calls ShowReverse: FakePanel replaces the card for FlipSeconds while OnFrame
 * turns it, and then the real card returns with its reverse side. IsReversed drives the angle, and
 * both ShowMain and OnGameStart clear it.
 */
using System.Collections;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Games;

/// <summary>The win, and the card that turns over to tell the whole story.</summary>
public sealed partial class VorivuvaDudoController
{
    private const float CardDelay = 1.5f;
    private const float FlipSeconds = 2;
    private const float FlipSpeed = 1.5f;

    private float flipAngle;

    public Label ResultDescriptionPrevText { get; set; } = null!;

    public Button MoreDetailsButton { get; set; } = null!;

    public Label MoreDetailsText { get; set; } = null!;

    public List<SceneObject> MainContent { get; set; } = [];

    public List<SceneObject> ReverseContent { get; set; } = [];

    /// <summary>A blank card that turns in place of the real one.</summary>
    public SceneObject FakePanel { get; set; } = null!;

    /// <summary>Keeps the view dimmed while the card turns.</summary>
    public SceneObject FlipScrim { get; set; } = null!;

    public SoundClip? WinSound { get; set; }

    public bool IsReversed { get; private set; }

    public void ShowMain()
    {
        IsReversed = false;
        ShowSide(isFront: true);
    }

    public void ShowReverse()
    {
        IsReversed = true;
        SetFlipping(true);
        After(Wait.Seconds(FlipSeconds), () =>
        {
            SetFlipping(false);
            ShowSide(isFront: false);
        });
    }

    protected override void OnFrame()
    {
        // Until a flip begins the angle is held at 0, so the next turn starts from the front.
        flipAngle = IsReversed ? Glide.Toward(flipAngle, 180, FlipSpeed) : 0;
        if (FakePanel.Active)
        {
            // The turning card shows only where it stands.
            using var confined = Redraw.Confine(FakePanel);
            FakePanel.Transform.LocalEulerAngles = Vector3.UnitY * flipAngle;
        }
    }

    private void showResult(int resultNum)
    {
        Vibration.Vibrate();
        Play(WinSound);
        Log.Info($"{resultNum} collected");
        setResultPanel(resultNum);
        foreach (var (index, slot) in elAnim.Index())
        {
            // Slot 0 plays "Win0", slot 1 "Win1" and so on; the random cross-fade from Stagger
            // keeps them from moving in step.
            slot.Frame.Color = CorrectColor;
            slot.Play($"Win{index}", Stagger(), Color.White);
        }
        StartRoutine(ShowResultRoutine());
    }

    private IEnumerator ShowResultRoutine()
    {
        yield return Wait.Seconds(CardDelay);
        ResultPanel.Active = true;
    }

    private void setResultPanel(int result)
    {
        MoreDetailsButton.Rebind(ShowReverse);
        MoreDetailsText.Text = ResultTerm("MoreDetailsText_Text");
        // The result number is the recipe's index in lists and also picks the text and the
        // picture: result 3 reads "ResultDescriptionPrev3_Text". A number past the end of
        // ResultSprites gives a null picture.
        ResultDescriptionPrevText.Text = ResultTerm($"ResultDescriptionPrev{result}_Text");
        ShowMain();
        FillCard(ResultSprites.ElementAtOrDefault(result), $"{result}");
    }

    /// <summary>
    /// The blank card and the real one are set to opposite states, so one stands in for the other.
    /// </summary>
    private void SetFlipping(bool isFlipping) =>
        (FakePanel.Active, FlipScrim.Active, ResultPanel.Active) = (isFlipping, isFlipping, !isFlipping);

    private void ShowSide(bool isFront)
    {
        MainContent.ForEach(part => part.Active = isFront);
        ReverseContent.ForEach(part => part.Active = !isFront);
    }
}
