/*
 * Holds a question with its answers, and remembers whether it has been answered correctly.
 * QuizManager reads that flag and the weight for its result, and clears the flag on a reset.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

public sealed class QuizQuestion
{
    private const string Complaint = "Can't parse Question weight/id. ";

    public MultilangText text = new();
    public MultilangText explanation = new();
    public int id;
    public int weight;
    public bool isCorrectAnswered;
    public List<QuizAnswer> answers = [];

    public void LoadFromXMLNode(XmlNode node)
    {
        node.ExpectName("question", "Invalid node for question.");
        node.Read(Complaint, Complaint, () =>
        {
            id = ParseInt(node.Attribute("id"));
            weight = ParseInt(node.Attribute("weight"));
        });
        // The question's own node holds its text; the explanation has a child node.
        text.LoadFromXMLNode(node);
        explanation.LoadFromXMLNode(node.Child("explanation"));
        foreach (var element in node.Children("answer"))
        {
            var answer = new QuizAnswer();
            answer.LoadFromXMLNode(element);
            answers.Add(answer);
        }
    }

    public QuestionType GetQuestionType() => answers.Count(answer => answer.isCorrect) switch
    {
        0 => QuestionType.none,
        1 => QuestionType.single,
        _ => QuestionType.multiple,
    };

    /// <summary>A reply is right when every chosen answer is correct; it need not choose all the correct ones.</summary>
    public bool Reply(int[] ids)
    {
        // With answers 1 and 2 correct and 3 wrong, [1] is right and [1, 3] is wrong. An unknown
        // id is wrong, and an empty reply is right because All holds for no elements.
        var right = ids.All(chosen => answers.Find(answer => answer.id == chosen) is { isCorrect: true });
        // Once true, the flag survives later wrong replies.
        isCorrectAnswered |= right;
        return right;
    }
}
