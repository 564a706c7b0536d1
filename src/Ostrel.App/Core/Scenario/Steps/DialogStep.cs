using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>A step that shows a text with buttons; a pressed button fires the action of the same tag.</summary>
public abstract class DialogStep(ScenarioManager fsm) : BaseStep(fsm)
{
    public MultilangText Name = new();
    public MultilangText Text = new();
    public OrderedDictionary<string, Button> Buttons = [];

    public override void LoadParams(XmlNode node) => node.Read("Can't parse " + GetType().Name, InvalidNode, () =>
    {
        Name.LoadFromXMLNode(node.Child("params/Name"));
        Text.LoadFromXMLNode(node.Child("params/Text"));
        foreach (var element in node.Children("params/Buttons/button"))
        {
            var button = new Button();
            button.LoadFromXMLNode(element);
            Buttons[button.tag] = button;
        }
    });
}
