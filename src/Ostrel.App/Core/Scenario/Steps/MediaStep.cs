/*
 * Reads the file's address from params/url and lists it for download unless it is a web address.
 */
using System.Xml;

namespace Ostrel.App.Core;

/// <summary>A step that plays one file.</summary>
public abstract class MediaStep(ScenarioManager fsm) : BaseStep(fsm)
{
    public MultilangURL url = new();

    public override void LoadParams(XmlNode node)
    {
        url.LoadFromXML(node.Child("params/url"));
        DownloadUnlessWeb(url);
    }
}
