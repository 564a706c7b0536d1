using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>A notice that offers the camera. Whoever switches it on reads the answer from it.</summary>
public sealed class UI_Tour_AR_Notification : Component
{
    public UI_AnimatorController AnimController => Require<UI_AnimatorController>();

    public bool pass { get; set; }

    public bool exit { get; set; }

    public void ARButtonClick()
    {
        AnimController.ActionOnGreenLight(() => pass = true);
        AnimController.NeedFade(2);
    }

    public void CloseButtonClick()
    {
        AnimController.ActionOnGreenLight(() => exit = true);
        AnimController.TurnOffElementOnGreenLight();
        AnimController.NeedFade(1);
    }

    protected override void OnEnabled() => AnimController.NeedNew();
}
