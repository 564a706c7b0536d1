/*
 * Takes one parameter beyond the common ones: the text of params/email, which the element is
 * required to have.
 */
using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>Lets the user send a business card.</summary>
public sealed class SendMessageStep(ScenarioManager fsm) : BaseStep(fsm)
{
    public string email = "";

    public override void LoadParams(XmlNode node) =>
        node.Read("Can't parse SendMessageStep config. ", InvalidNode, () => email = node.RequiredText("params/email"));
}
