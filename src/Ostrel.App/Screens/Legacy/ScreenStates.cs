/*
 * Lists the older switcher's states in the index order UI_ScreenManager.StateOf casts from.
 */
namespace Ostrel.App.Screens;

public enum ScreenStates { Default, Profile, Settings, Collection, Ostrel, Map, Support }
