/*
 * Runs a quiz on the screen from the static CurrentQuiz. QuizInit goes to the first question, and
 * SetQuestion builds the answer buttons anew whenever the question changes. Submit handles both
 * presses of the button: while QuestionActive is true it confirms the selected answers, and after
 * that it asks the quiz for its next question or, when there is none, tells the IQuizHost that the
 * quiz is complete. OnFrame starts a quiz that was swapped in while the screen stayed open.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Asks a quiz's questions one at a time. Its one button first confirms an answer and then moves on.</summary>
public sealed class QuizController : ScreenBase
{
    public const string Tag = "Quiz";

    private bool isCompleted;

    /// <summary>The question that is shown still takes answers.</summary>
    public static bool QuestionActive { get; internal set; }

    /// <summary>Set and reset by the scene before it opens the screen, or for the next quiz while it is open.</summary>
    public static QuizManager? CurrentQuiz { get; set; }

    /// <summary>
    /// Counts from 0 and only feeds the dots. The quiz keeps its own place, so Submit has to move
    /// both by one step together.
    /// </summary>
    public static int CurrentQuestion { get; internal set; }

    public override string ScreenTag => Tag;

    public override string Name => "";

    public override ScreenPosition Position => ScreenPosition.AboveAll;

    public override ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.OutOfWrapper;

    public override char RightIcon => Glyph.Close;

    public Label AnswerText { get; set; } = null!;

    public QuestionCounterController Counter { get; set; } = null!;

    public SceneObject AnswersHolder { get; set; } = null!;

    public SceneObject AnswerTemplate { get; set; } = null!;

    public OstrelButton SubmitButton { get; set; } = null!;

    public AnswerButtonController[] answers { get; private set; } = [];

    private static IQuizHost? aRController => Stage.Find<IQuizHost>();

    // A quiz that has been run to its end stands past its last question; only a reset brings it back to the first.
    private bool IsNextQuizWaiting => isCompleted && CurrentQuiz is { currentIndex: 0 };

    public override void TopBumper_RightButton_Click() => Log.Error("A quiz can't be left before its last question.");

    public void QuizInit()
    {
        (isCompleted, CurrentQuestion) = (false, 0);
        SetQuestion(CurrentQuestion);
    }

    public void SetQuestion(int index)
    {
        // The question comes from the quiz's own place and not from index. Without a quiz or a
        // question the screen is left blank and inactive.
        var question = CurrentQuiz?.GetCurrentQuestion();
        QuestionActive = question is not null;
        CleanAnswerHolder();
        AnswerText.Text = question?.text ?? "";
        // The counter counts from 1: with three questions and index 1 it gets (3, 2), which gives
        // two dots and one ring.
        Counter.Init(CurrentQuiz?.questions.Count ?? 0, index + 1);
        SubmitButton.SetValue(Term("Quiz_Submit"));
        if (question is not null)
            answers = [.. question.answers.Select((answer, place) => AddAnswer(answer, question.GetQuestionType(), place + 1))];
    }

    public void Submit()
    {
        // Once the quiz is complete further presses do nothing, so the host isn't told twice.
        if (isCompleted || CurrentQuiz is not { } quiz)
            return;
        // A question without answers has nothing to confirm, so the first press already moves on.
        // SetQuestion needs GetNextQuestion to have run, as it reads the quiz's current question.
        if (QuestionActive && answers.Length > 0)
            Confirm(quiz);
        else if (quiz.GetNextQuestion() is null)
            QuitAction();
        else
            SetQuestion(++CurrentQuestion);
    }

    /// <summary>The ids of the selected answers; null when there are none.</summary>
    public int[]? GetAnswers()
    {
        int[] ids = [.. answers.Where(button => button.State == AnswerButtonState.selected).Select(button => button.Answer.id)];
        return ids.Length > 0 ? ids : null;
    }

    public void ShowAnswers()
    {
        // The explanation takes the place of the question in the same label. When it is empty the
        // question stays, and the answers are still checked.
        if (CurrentQuiz?.GetCurrentQuestion()?.explanation.ToString() is { Length: > 0 } explanation)
            AnswerText.Text = explanation;
        else
            Log.Info("Explanation error no text in " + MainData.InterfaceLang);
        foreach (var button in answers)
            button.CheckAnswer();
    }

    public void CleanAnswerHolder()
    {
        // Emptied together with the holder, so that GetAnswers and KeepOnly don't go through
        // buttons that were destroyed.
        answers = [];
        AnswersHolder.DestroyChildren();
    }

    public void QuitAction()
    {
        isCompleted = true;
        aRController?.CompleteQuiz();
    }

    protected override void OnLoading() => QuizInit();

    protected override void OnFrame()
    {
        // Waits until no screen change is under way. Below, a quiz without questions is submitted
        // with no press, since there is nothing to confirm, and so gets to QuitAction.
        if (!IsActive || ScreensController.Transaction)
            return;
        if (IsNextQuizWaiting)
            QuizInit();
        else if (CurrentQuiz is { questions.Count: 0 })
            Submit();
    }

    protected override void OnHidden()
    {
        // A reset quiz that waits for its turn is kept for the next opening; any other is dropped.
        if (!IsNextQuizWaiting)
            CurrentQuiz = null;
        CurrentQuestion = 0;
    }

    private void Confirm(QuizManager quiz)
    {
        // With nothing selected the press has no effect, and the question goes on taking answers.
        if (GetAnswers() is not { } ids)
            return;
        ShowAnswers();
        quiz.GetCurrentQuestion()?.Reply(ids);
        // From here the next press of the same button takes the other way through Submit.
        QuestionActive = false;
        SubmitButton.SetValue(Term("Quiz_Next"));
    }

    private AnswerButtonController AddAnswer(QuizAnswer answer, QuestionType type, int number)
    {
        var button = AnswerTemplate.Copy(AnswersHolder).Require<AnswerButtonController>();
        button.InitAnswer(answer, type, number);
        button.OnStateChange += KeepOnly;
        return button;
    }

    private void KeepOnly(int answerId)
    {
        // Leaves at most one answer selected: if 2 is selected and 3 reports a change, 2 becomes
        // passive.
        foreach (var other in answers.Where(button => button.State == AnswerButtonState.selected && button.Answer.id != answerId))
            other.State = AnswerButtonState.passive;
    }
}
