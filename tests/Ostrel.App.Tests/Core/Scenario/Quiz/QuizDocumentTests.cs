/*
 * Checks that QuizManager.LoadFromXML adds questions to its list as it reads, so a malformed one
 * raises a FormatException and the questions before it remain.
 */
using System.Xml;
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.App.Tests.Tours;

namespace Ostrel.App.Tests.Core.Scenario.Quiz;

public sealed class QuizDocumentTests : StoreTest
{
    /// <summary>
    /// The first case lacks a weight. The second fails on correct='1': the flag must be a word, as
    /// in the good question before it.
    /// </summary>
    [Theory]
    [InlineData("<question id='2'/>", "Can't parse Question weight/id. ")]
    [InlineData("<question id='2' weight='1'><answer id='1' correct='1'/></question>", "Can't parse QuizAnswer. <answer")]
    public void A_malformed_question_ends_the_reading_and_keeps_those_before_it(string question, string complaint)
    {
        var document = new XmlDocument();
        // The padded -3 and the padded upper-case TRUE must still parse.
        document.LoadXml($"<quiz><question id='1' weight=' -3 '><answer id='1' correct=' TRUE '/></question>{question}</quiz>");
        var quiz = new QuizManager();

        var error = Assert.Throws<FormatException>(() => quiz.LoadFromXML(document.DocumentElement!));

        Assert.StartsWith(complaint, error.Message, StringComparison.Ordinal);
        var kept = Assert.Single(quiz.questions);
        Assert.Equal((-3, QuestionType.single), (kept.weight, kept.GetQuestionType()));
        Assert.Null(quiz.GetNextQuestion());
    }
}
