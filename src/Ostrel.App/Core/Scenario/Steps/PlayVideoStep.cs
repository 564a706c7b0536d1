using System.Xml;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

public sealed class PlayVideoStep(ScenarioManager fsm) : MediaStep(fsm)
{
    /// <summary>The second to start at; -1 leaves it to <see cref="GetVideoStart"/>.</summary>
    public int startTime;

    public override void LoadParams(XmlNode node)
    {
        base.LoadParams(node);
        startTime = OptionalInt(node.Text("params/StartTime")) ?? 0;
    }

    /// <summary>Asks the cloud at which second the video starts; the answer is -1 when it can't say.</summary>
    public void GetVideoStart(Action<float> callback) => new CustomVideoStart().GetStartTime(
        MainData.CurrentTourId, MainData.CurrentLocation?.Id ?? "", id.ToString(CultureInfo.InvariantCulture), callback);
}
