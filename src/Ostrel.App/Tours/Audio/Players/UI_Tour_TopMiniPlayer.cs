using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Marks the mini player that is docked over the map.</summary>
public sealed class UI_Tour_TopMiniPlayer : Component;
