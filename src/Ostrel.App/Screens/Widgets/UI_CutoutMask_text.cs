namespace Ostrel.App.Screens;

/// <summary>The same for a text.</summary>
public sealed class UI_CutoutMask_text : UI_CutoutMask;
