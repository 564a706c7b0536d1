/*
 * Corrects a hint that sticks out of the screen by moving the card one way and its tip the other.
 * The frame asks for the check when it shows a hint, and the shift is undone between steps and on
 * disabling, so corrections do not add up.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>A tutorial hint that moves sideways to stay on the screen while its tip keeps pointing at the frame.</summary>
public sealed class UI_ArrowPositionCheck : Component
{
    private const float offset = 50;

    public Label mainText { get; set; } = null!;

    public SceneObject Tip { get; set; } = null!;

    public void CheckAndMove() => After(Wait.EndOfFrame, () =>
    {
        var area = this.Rect.ScreenArea;
        var (left, right) = (area.Min.X, area.Max.X);
        Log.Info(FormattableString.Invariant($"Arrow Position: left: {left}, right: {right}"));
        // With a width of 1080, a left edge at -30 gives a shift of 80 and ends at 50; a right
        // edge at 1100 gives -70 and ends at 1030.
        if (left < 0 && right > Viewport.Width)
            Log.Error("This text is too big!");
        else if (left < 0)
            Correct("left", offset - left);
        else if (right > Viewport.Width)
            Correct("rigth", Viewport.Width - right - offset);
    });

    /// <summary>
    /// The tip is a child of the card, so the opposite move keeps it in place.
    /// </summary>
    public void MoveHorizontly(float value)
    {
        this.Rect.AnchoredPosition += new Vector2(value, 0);
        Tip.Rect.AnchoredPosition -= new Vector2(value, 0);
    }

    /// <summary>
    /// Relies on the card's resting X being 0.
    /// </summary>
    public void ResetPosition() => MoveHorizontly(-this.Rect.AnchoredPosition.X);

    protected override void OnDisabled() => ResetPosition();

    private void Correct(string side, float shift)
    {
        Log.Info($"Arrow Position: {side} out of bounds!");
        Log.Info(FormattableString.Invariant($"Arrow Position: move on {shift}"));
        MoveHorizontly(shift);
    }
}
