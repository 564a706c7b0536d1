/*
 * Photographs the support form reached from the profile, then goes through the password setting
 * three times. Each pass leaves the account as the next one needs it: first as signed in, then
 * with a made-up address so that the settings offer a change of it, then with a new address that
 * is still to be confirmed. The private Form runs the last two passes and ends on the settings
 * screen, from which the language list is opened.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>The support form, focused and refused, the three states of the password form and the language list.</summary>
public sealed class AccountFormsWalk : GalleryWalk
{
    protected override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.OpenProfile();
        await Phone.Tap($"#{AccountControls.MenuRow("Support")}");
        await Screen("Support");
        await Phone.Tap($"#{AccountControls.SupportMessage}");
        await Phone.WaitInApp(() => Keyboard.IsVisible);
        await Shot("Support-focused");
        await Phone.Submit($"#{AccountControls.SupportEmail}", "nobody");
        await Shot("Support-refused");
        await Phone.Tap($"#{BarControls.LeftButton}");
        await Phone.WaitForScreen("Profile");

        await Phone.OpenSettings();
        await Phone.OpenSetting("ChangePassword");
        await Shot("ChangePassword");

        // A provider that shares no address leaves the account with a made-up one.
        await Phone.Do(() => MainData.user.UpdateUserAttribute("email", "vk7" + MainData.fakeEmail, _ => { }));
        // The update's own callback is ignored, so the attribute is watched until it has changed;
        // only then may the walk go back to the settings, whose offer depends on it.
        await Phone.WaitInApp(() => MainData.user.Attribute("email") == "vk7" + MainData.fakeEmail);
        await Phone.Tap($"#{BarControls.LeftButton}");
        await Form("Изменить email|Change e-mail", "ChangePassword-email", "boris@example.org");
        await Phone.ScrollTo("Подтвердить email|Confirm e-mail");
        await Shot("Settings-unconfirmed");
        // The message is awaited before Form begins, so the code must come from the change of
        // address above and not from tapping this row.
        await Form("Подтвердить email|Confirm e-mail", "ChangePassword-code", (await Phone.WaitForMessage("boris@example.org")).Code!);

        await Phone.OpenSetting("ChooseLanguage");
        await Shot("ChooseLanguage");
    }

    /// <summary>
    /// Taps the row by its text, so a row further down has to be scrolled to first, as the second
    /// caller does.
    /// </summary>
    private async Task Form(string offer, string picture, string answer)
    {
        await Phone.WaitForScreen("Settings");
        await Phone.Tap(offer);
        await Phone.WaitForScreen("ChangePassword");
        await Shot(picture);
        await Phone.Submit($"#{AccountControls.EmailOrCode}", answer);
        await Phone.WaitUntilGone($"#{AccountControls.EmailOrCode}");
        await Phone.WaitForScreen("Settings");
    }
}
