namespace Ostrel.App.Core;

/// <summary>Loops a video for the user to be photographed with.</summary>
public sealed class PhotoStep(ScenarioManager fsm) : MediaStep(fsm);
