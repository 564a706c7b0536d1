namespace Ostrel.App.Core;

/// <summary>Places the object by the step's placement. Only this kind can be a stop's artefact.</summary>
public sealed class ObjectStep(ScenarioManager fsm) : BundleStep(fsm);
