namespace Ostrel.App.Screens;

/// <summary>Under which object the controller puts a screen.</summary>
public enum ScreenInterfaceInterraction { InWrapper, OutOfWrapper, System, Other }
