using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The menu's panel, which appears once the profile asks for it.</summary>
public sealed class UI_Menu_ProfileMenu : Component
{
    public UI_AnimatorController AnimController => Require<UI_AnimatorController>();

    public ProfileStateController Profile { get; set; } = null!;

    protected override void OnEnabled() => After(Wait.Until(() => Profile.NeedMenu), AnimController.NeedNew);
}
