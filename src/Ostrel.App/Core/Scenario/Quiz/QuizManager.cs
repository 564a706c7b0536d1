/*
 * Loads a quiz and steps through its questions by currentIndex, which is -1 until a question is
 * loaded. GetNextQuestion advances until it returns null, and GetResult adds up the weights.
 */
using System.Xml;
using Ostrel.App.Screens;

namespace Ostrel.App.Core;

/// <summary>The questions of one quiz step and how far the user has got through them.</summary>
public sealed class QuizManager
{
    private const int NoQuestion = -1;

    public List<QuizQuestion> questions = [];
    public int currentIndex = NoQuestion;

    public void LoadFromXML(XmlNode node)
    {
        node.ExpectName("quiz", $"Invalid node for quiz. {node.Name} ");
        foreach (var element in node.Children("question"))
        {
            var question = new QuizQuestion();
            question.LoadFromXMLNode(element);
            questions.Add(question);
        }

        if (questions.Count > 0)
            currentIndex = 0;
    }

    /// <summary>
    /// Gives null for an index outside the list, so both -1 and a finished quiz yield no question.
    /// </summary>
    public QuizQuestion? GetCurrentQuestion() => questions.ElementAtOrDefault(currentIndex);

    public QuizQuestion? GetNextQuestion()
    {
        // With two questions the index goes 0, 1, 2, and 2 gives null. An unloaded quiz stays at
        // -1.
        if (currentIndex != NoQuestion)
            currentIndex++;
        return GetCurrentQuestion();
    }

    public void ResetQuiz()
    {
        foreach (var question in questions)
            question.isCorrectAnswered = false;
        currentIndex = 0;
    }

    /// <summary>
    /// Weights 2, 3 and 5 with the first and last answered right give 7.
    /// </summary>
    public int GetResult() => questions.Where(question => question.isCorrectAnswered).Sum(question => question.weight);
}
