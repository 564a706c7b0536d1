/*
 * Runs one answer button of a quiz question, from unanswered through chosen to judged. InitAnswer
 * binds the answer and starts StateMachine, which redraws the button whenever State differs from
 * what was last drawn. SelectAnswer and CheckAnswer just change State and leave the drawing to
 * that routine. InitAnswer has to come first, because both of them read the Answer and CurrentType
 * it sets.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public delegate void VoidDelegate(int answerId);

/// <summary>One answer of the question that is shown.</summary>
public sealed partial class AnswerButtonController : Component
{
    public const char SelectedIcon = Glyph.Check;
    public const char RightIcon = Glyph.Check;
    public const char WrongIcon = Glyph.Close;

    /// <summary>
    /// Border widths: with 0 the shape is filled, with 2 it is drawn as an outline.
    /// </summary>
    private const float Outlined = 2;
    private const float Filled = 0;

    /// <summary>The corner of a check box; a single-choice answer keeps a round mark.</summary>
    private const float BoxCorner = 18;

    /// <summary>Raised when an answer of a single-choice question is selected.</summary>
    public event VoidDelegate? OnStateChange;

    public QuizAnswer Answer { get; private set; } = null!;

    public QuestionType CurrentType { get; private set; } = QuestionType.none;

    public AnswerButtonState State { get; set; }

    public Label AnswerText { get; set; } = null!;

    public Picture Background { get; set; } = null!;

    public Picture Circle { get; set; } = null!;

    public Label Circle_Text { get; set; } = null!;

    public Icon Circle_Icon { get; set; } = null!;

    public Picture Circle_InnerCircle { get; set; } = null!;

    /// <summary>A ring around a chosen answer, so that the choice reads as made before the verdict.</summary>
    public Picture Chosen { get; set; } = null!;

    /// <param name="number">The answer's place, from 1.</param>
    public void InitAnswer(QuizAnswer answer, QuestionType type, int number)
    {
        // A single-choice answer displays its number while it has no icon, so 0 is refused. Other
        // types hide the number and may pass 0.
        if (type == QuestionType.single && number == 0)
            throw new ArgumentException("Single type of question need number of answer");
        (Answer, CurrentType, State) = (answer, type, AnswerButtonState.passive);
        AnswerText.Text = answer;
        Circle_Text.Text = number.ToString(CultureInfo.InvariantCulture);
        var corner = type == QuestionType.multiple ? BoxCorner : Picture.Round;
        Circle.Radius = corner;
        Circle_InnerCircle.Radius = corner / 2;
        // Without a type the routine is not started, so the button is neither shaped nor painted.
        if (type == QuestionType.none)
            Log.Error("There is no Question Type yet!! State machine can not be started");
        else
            StartRoutine(StateMachine());
    }

    public void SelectAnswer()
    {
        if (!QuizController.QuestionActive)
            return;
        State = AnswerButtonState.selected;
        // Tells the listener which answer was chosen. With multiple choice several answers may be
        // selected together, so nothing is raised.
        if (CurrentType == QuestionType.single)
            OnStateChange?.Invoke(Answer.id);
    }

    /// <summary>A single-choice question always shows its correct answer; any other marks only those that were chosen.</summary>
    public void CheckAnswer()
    {
        // For a single choice, a wrong pick turns wrong and the correct answer turns right even if
        // it was not picked. For multiple choice, a correct answer that was not picked stays
        // passive.
        if (State == AnswerButtonState.selected || (Answer.isCorrect && CurrentType == QuestionType.single))
            State = Answer.isCorrect ? AnswerButtonState.right : AnswerButtonState.wrong;
    }

    private IEnumerator StateMachine()
    {
        while (true)
        {
            // Remembers the state being drawn, so the wait ends as soon as State differs. Two
            // changes between checks give one redraw, with the later state.
            var drawn = State;
            Shape();
            Paint();
            yield return Wait.Until(() => State != drawn);
        }
    }

    private void Shape()
    {
        var isSingle = CurrentType == QuestionType.single;
        // A chosen multiple answer falls through to no glyph, which makes the inner mark below
        // appear in its place.
        Circle_Icon.Glyph = State switch
        {
            AnswerButtonState.selected when isSingle => SelectedIcon,
            AnswerButtonState.right => RightIcon,
            AnswerButtonState.wrong => WrongIcon,
            _ => Glyph.None,
        };
        var hasGlyph = Circle_Icon.Glyph != Glyph.None;
        Circle_Icon.Owner.Active = hasGlyph;
        // Icon, number and inner mark share the circle, and these three conditions let exactly one
        // show: an icon if there is a glyph, otherwise the number for a single choice or the inner
        // mark for the rest.
        Circle_Text.Owner.Active = !hasGlyph && isSingle;
        Circle_InnerCircle.Owner.Active = !hasGlyph && !isSingle;
        Background.Border = State == AnswerButtonState.passive ? Outlined : Filled;
        Circle.Border = State == AnswerButtonState.selected && isSingle ? Filled : Outlined;
        Chosen.Owner.Active = State == AnswerButtonState.selected;
    }
}
