namespace Ostrel.App.Screens;

/// <summary>A tab of the bottom bar: its glyph and its screen. The label is the term "BotBumper_" and the tag.</summary>
public sealed record Tab(char Icon, string ScreenTag);
