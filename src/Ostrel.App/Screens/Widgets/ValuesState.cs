/*
 * The two resting states that UI_LerpValues.ChangeState alternates between, starting from
 * FirstState.
 */
namespace Ostrel.App.Screens;

public enum ValuesState { FirstState, SecondState }
