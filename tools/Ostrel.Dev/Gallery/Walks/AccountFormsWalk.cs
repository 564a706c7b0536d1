using Ostrel.App.Account;
using Ostrel.App.Screens;

namespace Ostrel.Dev;

/// <summary>The support form, the language list and the three states of the password form.</summary>
public sealed class AccountFormsWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.OpenProfile();
        await Phone.Tap("#Menu_Support");
        await Screen("Support");
        await Phone.Submit("#Support_Email", "nobody");
        await Phone.Pass(2);
        await Shot("Support-refused");

        foreach (var state in Enum.GetValues<SettingsChangePassStates>().Except([SettingsChangePassStates.Default]))
        {
            await Open("ChooseLanguage");
            await Phone.Do(() => UI_Settings_ChangePass.CurrentState = state);
            await Open("ChangePassword");
            await Phone.Tap("#ChangePassword_Save");
            await Shot($"ChangePassword-{state}");
        }

        await Open("ChooseLanguage");
        await Shot("ChooseLanguage");
    }

    private async Task Open(string tag)
    {
        await Phone.Do(() => ScreensController.ChangeMainScreen(tag, AnimationJoint.none, 0));
        await Phone.WaitForScreen(tag);
    }
}
