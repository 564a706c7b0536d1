/*
 * Chooses the main or secondary look; Default, being zero, applies until set.
 */
namespace Ostrel.App.Screens;

public enum ButtonStatus { Default, Additional }
