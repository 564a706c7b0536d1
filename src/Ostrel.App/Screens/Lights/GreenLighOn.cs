using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Receives a clip's event and gives the element its green light.</summary>
public sealed class GreenLighOn : Component
{
    public void TurnGreen() => Get<UI_AnimatorController>()?.InvokeGreenActions();
}
