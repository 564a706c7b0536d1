namespace Ostrel.Platform.Ui;

/// <summary>The way in which a partly filled picture grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillKind { Horizontal, Vertical, Radial }
