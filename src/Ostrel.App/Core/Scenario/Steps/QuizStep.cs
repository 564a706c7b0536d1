/*
 * Reads a storage key from params/config, asks the storage for that document and fills the quiz
 * when the stream arrives.
 */
using System.Xml;
using Ostrel.Platform.Scenes;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

public sealed class QuizStep(ScenarioManager fsm) : BaseStep(fsm)
{
    private string scenario = "";

    /// <summary>Has no questions until its document has arrived, which may be after the scenario has begun.</summary>
    public QuizManager quiz = new();

    public override void LoadParams(XmlNode node)
    {
        node.Read("Can't parse QuizStep config. ", InvalidNode, () => scenario = node.RequiredText("params/config"));
        MainData.storage.GetFile(scenario, stream => Log.Guard(() => ReadQuiz(stream)), null);
    }

    private void ReadQuiz(Stream? stream)
    {
        // Without a stream the quiz keeps the empty state it was created with.
        if (stream == null)
            return;

        Log.Info(" Read quiz config");
        try
        {
            // The catch below takes only malformed XML; other errors go on to the Log.Guard around
            // this call.
            quiz.LoadFromXML(Parse(stream).DocumentElement!);
        }
        catch (XmlException error)
        {
            Log.Error($"Общая ошибка парсинга quiz.xml({error.Message})");
        }
    }
}
