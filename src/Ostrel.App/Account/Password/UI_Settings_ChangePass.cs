/*
 * Changes the password or the e-mail address, or confirms an address by code, as the static
 * CurrentState says. The state must be set before the screen loads, because OnLoading chooses the
 * visible inputs and texts from it. ClickButton, which is both the button's tap and the inputs'
 * submit, passes to the method for that state. Each method checks its input, calls the user object
 * and runs afterSuccess, here the back action, only when the call succeeds. Closing resets the
 * state to Default.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Account;

/// <summary>One form for three operations: a new password, a new address, and the code that confirms an address.</summary>
public sealed class UI_Settings_ChangePass : ScreenBase
{
    /// <summary>Chosen before the screen opens; an opening that nothing prepared changes the password.</summary>
    public static SettingsChangePassStates CurrentState { get; set; }

    public override string ScreenTag => AccountScreens.ChangePassword;
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override char LeftIcon => Glyph.Back;

    public override string Name => CurrentState switch
    {
        SettingsChangePassStates.ChangeEmail => "Изменение email",
        SettingsChangePassStates.ConfirmCode => "Код подтверждения",
        _ => "Изменение пароля",
    };

    public Label Heading { get; set; } = null!;

    public UI_InputField_ErrorHandler OldPass { get; set; } = null!;

    public UI_InputField_ErrorHandler NewPass { get; set; } = null!;

    public UI_InputField_ErrorHandler ConfirmNewPass { get; set; } = null!;

    public UI_InputField_ErrorHandler InputField { get; set; } = null!;

    public OstrelButton Button { get; set; } = null!;

    /// <summary>The information line under the inputs.</summary>
    public Label ErrorText { get; set; } = null!;

    public Color ErrorColor { get; set; }

    private UI_InputField_ErrorHandler[] Passwords => [OldPass, NewPass, ConfirmNewPass];

    public override void TopBumper_LeftButton_Click()
    {
        // This is also the afterSuccess of the three operations, so an answer that arrives when
        // the screen is no longer active does not navigate.
        if (!IsActive)
            return;
        // As the main screen the form has nothing beneath it to return to, so it cuts to the
        // settings; above another screen it only closes itself.
        if (ScreensController.MainIScreen == this)
            AccountScreens.CutTo(AccountScreens.Settings);
        else
            CloseOverlay();
    }

    /// <summary>
    /// Default matches no branch, so a click in that state does nothing.
    /// </summary>
    public void ClickButton()
    {
        if (!IsActive)
            Log.Info("Screen is now unactive");
        else if (CurrentState == SettingsChangePassStates.ChangePass)
            ChangePassword(TopBumper_LeftButton_Click);
        else if (CurrentState == SettingsChangePassStates.ChangeEmail)
            ChangeEmail(TopBumper_LeftButton_Click);
        else if (CurrentState == SettingsChangePassStates.ConfirmCode)
            ConfirmCode(TopBumper_LeftButton_Click);
    }

    public void ChangePassword(Action afterSuccess)
    {
        // The empty fields are coloured together, before the first check that can return.
        foreach (var input in Passwords.Where(input => input.Text.Length == 0))
            input.Placeholder?.Color = ErrorColor;
        // The rules come before the comparison: "abc" is reported as too short, whatever the
        // repeated password says.
        if (!CheckPassword(NewPass.Text))
            return;
        if (NewPass.Text != ConfirmNewPass.Text)
        {
            ConfirmNewPass.SetError(Term("ChangePassword_RepeatDiffers"));
            return;
        }

        MainData.user.ChangePassword(OldPass.Text, NewPass.Text, (changed, error) =>
        {
            if (changed)
            {
                Log.Info("Change password success!");
                afterSuccess();
            }
            else if (Owner.IsLive)
            {
                // The answer may arrive after the form's object is gone, so the error is written
                // only while it lives.
                OldPass.SetError(Describe(error));
            }
        });
    }

    public void ChangeEmail(Action afterSuccess)
    {
        // The address sent on is the one the check returns, not the raw text of the field.
        if (StringEmailCheck.CheckEmail(InputField.Text) is not (true, { } address))
            return;
        MainData.user.UpdateUserAttribute(UserAttributes.Email, address, changed =>
        {
            if (!changed)
                return;
            Log.Info("Change email success!");
            // The form closes only after the account has been read again, so the screen beneath it
            // finds the new values.
            RereadAccount(afterSuccess);
        });
    }

    public void ConfirmCode(Action afterSuccess)
    {
        if (!InputField.CheckOnEmpty(() => InputField.SetError(Term("ChangePassword_Required"))))
            return;
        MainData.user.VerifyAttr(UserAttributes.Email, StringEmailCheck.AsciiDigits(InputField.Text), confirmed =>
        {
            if (confirmed)
                RereadAccount(afterSuccess);
        });
    }

    /// <summary>
    /// Shows only the first broken rule, in the order PasswordRule keeps. "secret" has six
    /// characters and a lowercase letter, so it is the missing digit that is reported.
    /// </summary>
    public bool CheckPassword(string password)
    {
        var broken = PasswordRule.FirstBrokenBy(password);
        if (broken is not null)
            NewPass.SetError(broken.Text);
        return broken is null;
    }

    protected override void OnLoading()
    {
        // Settled before anything else, since the flags, the visible inputs and the heading's term
        // below all depend on the state.
        if (CurrentState == SettingsChangePassStates.Default)
            CurrentState = SettingsChangePassStates.ChangePass;
        // When neither flag is set the state is ChangeEmail, which shows the single input without
        // the information line.
        var isPassword = CurrentState == SettingsChangePassStates.ChangePass;
        var isCode = CurrentState == SettingsChangePassStates.ConfirmCode;
        if (isPassword)
            Log.Info("ChangePassState started");

        // Clears what was typed before and undoes the error colour that ChangePassword gives to
        // the placeholders of empty fields.
        foreach (var input in Passwords)
        {
            (input.Owner.Active, input.Text) = (isPassword, "");
            input.Placeholder?.Color = UI_InputField_ErrorHandler.PlaceholderColor;
        }
        (InputField.Owner.Active, InputField.Text) = (!isPassword, "");
        InputField.SetValue(Term(isCode ? "ChangePassword_CodePlaceholder" : "ChangePassword_EmailPlaceholder"));
        // The term's key contains the state's name, as in ChangePassword_ConfirmCode, so renaming
        // a member of the enum also needs a new term.
        Heading.Text = Term("ChangePassword_" + CurrentState);
        (ErrorText.Owner.Active, ErrorText.Text) = (isPassword || isCode, Term(isCode ? "ChangePassword_CodeSent" : "ChangePassword_Rules"));
        Button.SetValue(Term(isCode ? "ChangePassword_Confirm" : "ChangePassword_Save"));
    }

    /// <summary>
    /// A state left behind would decide the next opening. Code that wants another operation must
    /// therefore set it again after each closing.
    /// </summary>
    protected override void OnDisabled() => CurrentState = SettingsChangePassStates.Default;

    /// <summary>
    /// A null error or an unlisted kind gets the general text.
    /// </summary>
    private string Describe(CloudException? error) => Term(error?.Kind switch
    {
        CloudException.InvalidPassword => "ChangePassword_WrongPassword",
        CloudException.LimitExceeded => "ChangePassword_TooOften",
        _ => "ChangePassword_Unexpected",
    });

    // The pool has just changed whether the address counts as verified, and the profile reads that from the cache.
    private static void RereadAccount(Action then) => MainData.user.GetUser(_ => then());
}
