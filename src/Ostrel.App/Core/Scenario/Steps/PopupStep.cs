/*
 * Adds an image to the dialog's content and lists it for download unless it is a web address.
 */
using System.Xml;

namespace Ostrel.App.Core;

public sealed class PopupStep(ScenarioManager fsm) : DialogStep(fsm)
{
    public MultilangURL Image = new();

    public override void LoadParams(XmlNode node)
    {
        base.LoadParams(node);
        Image.LoadFromXML(node.Child("params/Image"));
        DownloadUnlessWeb(Image);
    }
}
