namespace Ostrel.App.Screens;

/// <summary>The index of a screen's layer inside its wrapper.</summary>
public enum ScreenPosition { Main, AboveMain, AboveAll, Background }
