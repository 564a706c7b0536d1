namespace Ostrel.App.Core;

/// <summary>Places the object on a detected plane.</summary>
public sealed class TrackedObjectStep(ScenarioManager fsm) : BundleStep(fsm);
