using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Opens the form for what the account needs next: a real address, its confirmation or a new password.</summary>
public sealed class UI_Settings_ChangePass_Button : Component
{
    public Label textOnButton { get; set; } = null!;

    public SceneObject OwnRow { get; set; } = null!;

    /// <summary>The list's ordinary way to the form. It takes this button's place while both would change the password.</summary>
    public SceneObject PasswordRow { get; set; } = null!;

    private static SceneObject? ScreenChangePass => ScreensController.instance?.findScreen(AccountScreens.ChangePassword)?.Owner;

    public void ClickButton()
    {
        // The form forgets its state whenever it closes, also after a visit that this button did not start.
        Choose();
        ScreensController.SetAboveScreen(AccountScreens.ChangePassword, AnimationJoint.normal, 0);
        StartRoutine(ChooseAfterClosing());
    }

    protected override void OnEnabled() => Choose();

    private IEnumerator ChooseAfterClosing()
    {
        yield return Wait.While(() => ScreenChangePass is { Active: true });
        yield return null;
        Choose();
    }

    private void Choose()
    {
        ProfileStateController.ReadEmailFlags();
        (textOnButton.Text, UI_Settings_ChangePass.CurrentState) =
            ProfileStateController.fakeEmail ? (Term("ChangeEmail"), SettingsChangePassStates.ChangeEmail)
            : ProfileStateController.emailVerified ? (Term("ChangePass"), SettingsChangePassStates.ChangePass)
            : (Term("ConfirmEmail"), SettingsChangePassStates.ConfirmCode);
        PasswordRow.Active = UI_Settings_ChangePass.CurrentState == SettingsChangePassStates.ChangePass;
        OwnRow.Active = !PasswordRow.Active;
    }

    private static string Term(string name) => GetLocalization.GetTerm_fromScreens(AccountScreens.Settings, "Settings_Field_" + name);
}
