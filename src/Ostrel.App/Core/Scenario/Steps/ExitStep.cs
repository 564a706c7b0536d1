using System.Xml;

namespace Ostrel.App.Core;

/// <summary>Leaves the AR scene. Nothing follows it, whatever its element says.</summary>
public sealed class ExitStep(ScenarioManager fsm) : BaseStep(fsm)
{
    public override void LoadParams(XmlNode node) => transitions.Clear();
}
