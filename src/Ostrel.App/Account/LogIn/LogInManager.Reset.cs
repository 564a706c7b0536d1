/*
 * Resets a forgotten password: the first step opens the notification and waits for its request to
 * succeed, the second sends the code with the new password and then logs in.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public sealed partial class LogInManager
{
    private Routine? resetWait;

    public void NextStateResetPassword()
    {
        if (IsBusy || !LogIn.HoldsEmail())
            return;
        Keyboard.Focus = null;
        TakeAddress();
        MainState.CallNotification();
        // Without this, asking twice would leave two waits, each clearing the inputs and changing
        // state.
        resetWait?.Stop();
        resetWait = StartRoutine(WaitNotificationClosed());
    }

    public void NextStateResetPasswordComplete()
    {
        // The single & checks the code even when the password fails; the confirmation is compared
        // only once both pass.
        if (IsBusy || !(CheckPassword() & LogIn.IsFilled("LoginErrors_EmptyCode")) || !CheckConfirmation())
            return;
        Request(() => MainData.user.ConfirmForgotPassword(MainData.login, Password.Text, StringEmailCheck.AsciiDigits(LogIn.Text), isChanged =>
        {
            UI_LoadingManager.DeactivateLoading();
            if (isChanged)
                LogInAsStored(MainState.AnimManager.SwitchOff, _ => FlagWrongCredentials());
            else
                LogIn.TrackedFeild.SelectAll();
        }));
    }

    private IEnumerator WaitNotificationClosed()
    {
        // The notification lowers this flag when enabled, so it is opened before the wait starts.
        yield return Wait.Until(() => NotificationController.GoToReset);
        LogIn.Text = Password.Text = "";
        Password.ClearError();
        MainState.ChangeState(StateManager.States.InputPassword);
    }
}
