using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Marks the overlay's background, a tap on which shows the next step.</summary>
public sealed class TutorialBackgroundClick : Component;
