using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Puts the address in hand into the input beneath it: the one typed before the scene, or a later correction.</summary>
public sealed class UI_LogInRegistration_RequireEmail : Component
{
    protected override void OnEnabled()
    {
        if (MainManager.email.Length > 0)
            Owner.GetInChildren<TextInput>()?.Text = MainManager.email;
    }
}
