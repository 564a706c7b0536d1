namespace Ostrel.App.Account;

/// <summary>Puts the address that was typed before the scene into the input beneath it.</summary>
public sealed class UI_LogInRegistration_RequireEmail : Component
{
    protected override void OnEnabled()
    {
        if (MainManager.email.Length > 0)
            Owner.GetInChildren<TextInput>()?.Text = MainManager.email;
    }
}
