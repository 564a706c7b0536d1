namespace Ostrel.Platform.Ui;

/// <summary>How a texture is scaled to its rectangle. What does not fit is cut off.</summary>
public enum PictureFit { Stretch, Cover, Contain, ByWidth, ByHeight }
