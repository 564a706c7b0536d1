namespace Ostrel.Platform.Ui;

/// <summary>The keys that edit; letters arrive as text. The last four are the system's shortcuts.</summary>
public enum Key { Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, Tab, Escape, SelectAll, Copy, Cut, Paste }
