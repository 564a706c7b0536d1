namespace Ostrel.App.Screens;

/// <summary>The same for a rounded rectangle.</summary>
public sealed class UI_CutOutMaslk_ProcImage : UI_CutoutMask;
