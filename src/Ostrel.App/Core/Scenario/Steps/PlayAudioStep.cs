/*
 * Adds only its class name to MediaStep; BaseStep checks that name against the type attribute.
 */
namespace Ostrel.App.Core;

public sealed class PlayAudioStep(ScenarioManager fsm) : MediaStep(fsm);
