/*
 * Takes its name, text and buttons from DialogStep and adds nothing.
 */
namespace Ostrel.App.Core;

public sealed class PopupExStep(ScenarioManager fsm) : DialogStep(fsm);
