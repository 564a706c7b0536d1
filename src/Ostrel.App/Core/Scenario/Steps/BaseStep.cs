using System.Xml;
using Ostrel.Platform.Scenes;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>What every step of a scenario has. Each kind adds its parameters in <see cref="LoadParams"/>.</summary>
public class BaseStep(ScenarioManager fsm)
{
    private const string BadIdentity = "Can't parse Step type/id. ";

    private readonly List<string> files = [];

    public ScenarioStepType type;
    public StepContentType contenttype;

    /// <summary>Leaving this step counts as having visited the stop.</summary>
    public bool arSuccess;

    public int id = -1;
    public BaseLocationProperty? location = new();
    public List<AudioProperty> audios = [];
    public List<ActionProperty> actions = [];
    public List<ActionProperty> actionHistory = [];

    /// <summary>In the order they are tried: global thresholds before local ones, higher before lower.</summary>
    public List<ScenarioTransition> transitions = [];

    public float Scale = 1;

    /// <summary>The storage keys that this step needs, in the interface language of the time it was read.</summary>
    public List<string> Files => [.. files.Distinct()];

    public virtual void LoadFromXML(XmlNode node)
    {
        ReadIdentity(node);
        ReadScale(node);
        location = LocationPropertyLoader.LoadFromXML(node.Child("location"));
        audios = [.. node.Children("audios/audio").Select(ReadAudio)];
        actions = [.. node.Children("actions/action").Select(ReadAction)];
        transitions = [.. node.Children("transitions/transition").Select(ReadTransition)
            .OrderByDescending(transition => (transition.isGlobalWeight, transition.Threshold))];
        LoadParams(node);
    }

    public virtual void LoadParams(XmlNode node)
    {
    }

    protected void Download(string key)
    {
        if (key != "")
            files.Add(key);
    }

    /// <summary>Lists a storage key for download; a web address is used as it is.</summary>
    protected void DownloadUnlessWeb(string address)
    {
        if (!address.StartsWith("http", StringComparison.Ordinal))
            Download(address);
    }

    private static ActionProperty ReadAction(XmlNode node)
    {
        var action = new ActionProperty();
        action.LoadFromXML(node);
        return action;
    }

    private void ReadIdentity(XmlNode node)
    {
        node.ExpectName("step");
        node.Read(BadIdentity, BadIdentity, () =>
        {
            type = ParseEnum<ScenarioStepType>(node.Attribute("type"));
            id = ParseInt(node.Attribute("id"));
        });
        arSuccess = OptionalBool(node.Attribute("arSuccess")) ?? false;
        contenttype = OptionalEnum<StepContentType>(node.Attribute("contentType")) ?? StepContentType.Unknown;

        var kind = GetType().Name[..^"Step".Length];
        if (GetType() != typeof(BaseStep) && kind != type.ToString())
            throw new FormatException("Invalid Step type. Expected " + kind);
    }

    private void ReadScale(XmlNode node)
    {
        if (OptionalFloat(node.Text("scale") ?? "1") is { } scale)
            Scale = scale;
        else
            Log.Error("Can't parse Step scale. " + node.OuterXml);
    }

    private AudioProperty ReadAudio(XmlNode node)
    {
        var audio = new AudioProperty();
        audio.LoadFromXML(node);
        DownloadUnlessWeb(audio.url);
        return audio;
    }

    private ScenarioTransition ReadTransition(XmlNode node)
    {
        var transition = new ScenarioTransition(fsm, this);
        transition.LoadFromXML(node);
        return transition;
    }
}
