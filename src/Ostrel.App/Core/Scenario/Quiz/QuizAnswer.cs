/*
 * Reads one quiz answer: its text through the base class, then its id and whether it is correct.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

public sealed class QuizAnswer : MultilangText
{
    private const string Complaint = "Can't parse QuizAnswer. ";

    public int id;
    public bool isCorrect;

    public override void LoadFromXMLNode(XmlNode? node)
    {
        // A null node fails here too, because its name is then null.
        if (node?.Name != "answer")
            throw new FormatException("Incorrect node for QuizAnswer. " + node?.OuterXml);

        base.LoadFromXMLNode(node);
        node.Read(Complaint, Complaint + node.OuterXml, () =>
        {
            id = ParseInt(node.Attribute("id"));
            isCorrect = ParseBool(node.Attribute("correct"));
        });
    }
}
