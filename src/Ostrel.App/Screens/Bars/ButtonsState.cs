/*
 * Gives a tab's state; only a Passive tab acts on clicks.
 */
namespace Ostrel.App.Screens;

public enum ButtonsState { Active, Passive, Disabled }
