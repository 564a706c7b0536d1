/*
 * Gives handlers of the screen status delegates their answer to the caller.
 */
namespace Ostrel.App.Screens;

public enum ScreenError { Ok, NoStatusError, ERROR }
