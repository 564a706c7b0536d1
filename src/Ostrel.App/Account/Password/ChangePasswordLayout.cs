using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

public static class ChangePasswordLayout
{
    public static SceneObject Build() => Kit.Screen<UI_Settings_ChangePass>(screen =>
    {
        screen.ErrorColor = Look.Bad;
        // The shape of every form of the account: picture, question, fields, and Save right under them.
        return Kit.Scroll(Kit.Page(
            Kit.Gap(Size.Gap),
            Kit.Badge(Glyph.Lock, Look.Violet),
            screen.Heading = Kit.Heading().Centered(),
            Kit.Gap(Size.Gap),
            screen.OldPass = AccountKit.Password(AccountControls.OldPassword, screen.ClickButton),
            screen.NewPass = AccountKit.Password(AccountControls.NewPassword, screen.ClickButton),
            screen.ConfirmNewPass = AccountKit.Password(AccountControls.RepeatPassword, screen.ClickButton),
            screen.InputField = Kit.Input(onSubmit: screen.ClickButton).Named(AccountControls.EmailOrCode),
            screen.ErrorText = Kit.Caption(),
            screen.Button = Kit.Button(onTap: screen.ClickButton).Named("ChangePassword_Save")));
    });

    /// <summary>The password row, or in its place the one that opens the form above the current screen.</summary>
    public static SceneObject Opener(SceneObject row) => Kit.Part<UI_Settings_ChangePass_Button>("Opener", opener => Kit.Column(0,
        opener.PasswordRow = row,
        opener.OwnRow = AccountKit.ListRow(Kit.Icon(Glyph.Mail), opener.textOnButton = Kit.Body().Growing(), AccountKit.Chevron())
            .OnTap(opener.ClickButton)));
}
