namespace Ostrel.Platform.Scenes;

/// <summary>Marks a small class that belongs to the component that holds it. It is copied; other classes are shared.</summary>
public interface IInline;
