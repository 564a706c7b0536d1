using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Marks the overlay's layer that swallows touches.</summary>
public sealed class UI_Loading_BlockScreen : Component;
