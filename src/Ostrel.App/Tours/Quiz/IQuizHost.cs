namespace Ostrel.App.Tours;

/// <summary>The controller of the scene that shows a quiz.</summary>
public interface IQuizHost
{
    /// <summary>The last question of <see cref="QuizController.CurrentQuiz"/> has been answered.</summary>
    void CompleteQuiz();
}
