using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Marks the upper part of the bottom bar.</summary>
public sealed class UI_BotBumper_Upper : Component
{
    public SceneObject? Spacer { get; set; }

    public int ControlValue { get; set; }
}
