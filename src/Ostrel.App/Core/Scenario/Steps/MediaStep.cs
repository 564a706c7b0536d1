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

/// <summary>Loops a video for the user to be photographed with.</summary>
public sealed class PhotoStep(ScenarioManager fsm) : MediaStep(fsm);

public sealed class PlayAudioStep(ScenarioManager fsm) : MediaStep(fsm);
