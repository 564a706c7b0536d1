/*
 * Takes a registration by e-mail from address to name to password, and then to a wait for
 * confirmation. Each step checks its input, stores the value and only then changes state, because
 * the states share the same inputs. Signing up ends in OnSignUpEnded, which moves to the last
 * state or asks whether the address already has an account. Confirmation is detected by trying to
 * log in with the stored address and password.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using States = Ostrel.App.Account.StateManager.States;

namespace Ostrel.App.Account;

public sealed partial class LogInManager
{
    private const string SignUpFailed = "LoginErrors_SignUpFailed";

    private string UsersName = "";

    public void NextStateRegistrationEmail() => MainState.ChangeState(States.RegistrationEmail);

    /// <summary>
    /// The log-in is tried first, and a code is requested only when it fails; if LogInIfConfirmed
    /// returns early, nothing is sent.
    /// </summary>
    public void ResendClick() => LogInIfConfirmed(otherwise: () => MainData.user.ResendConfirmationCode(MainData.login, isSent =>
    {
        Log.Info("Resend");
        if (isSent)
            OstrelNotificationController.CallNotification(true, StateManager.Term("End_Resent"));
    }));

    // The user may have followed the link in another app meanwhile.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && MainState.CurrentState == States.RegistrationEnd)
            LogInIfConfirmed();
    }

    private void NextStateInputName()
    {
        if (!LogIn.HoldsEmail())
            return;
        // Must come before the state change, since the name state empties the input that the
        // address is read from.
        TakeAddress();
        MainState.ChangeState(States.InputName);
    }

    private void NextStateRegistrationPassword()
    {
        if (LogIn.Text.Length == 0)
            return;
        UsersName = LogIn.Text;
        MainState.ChangeState(States.RegistrationPassword);
    }

    private void NextStateRegistrationEnd()
    {
        if (!CheckPassword() || !CheckConfirmation())
            return;
        MainData.password = Password.Text;
        Request(() => MainData.user.Signup(MainData.login, MainData.password, OnSignUpEnded, UsersName, lastName: ""));
    }

    private void OnSignUpEnded(bool isCreated)
    {
        UI_LoadingManager.DeactivateLoading();
        if (!isCreated)
        {
            Log.Error("Error");
            // The sign-up callback gives no reason for a refusal, so a second request asks whether
            // the address is known.
            Request(() => MainData.user.CheckUser(MainData.login, (isKnown, _) => OnSignUpRefused(isKnown)));
            return;
        }
        SignInEvents.SignedUp(SignInEvents.Email);
        MainState.ChangeState(States.RegistrationEnd);
        // Needs the overlay to be down already, as LogInIfConfirmed does nothing while loading is
        // in progress.
        LogInIfConfirmed();
    }

    /// <summary>
    /// An address that has an account is led to signing in, as when the first check had found it; any other refusal is
    /// said under the form, which stays for another try.
    /// </summary>
    private void OnSignUpRefused(bool hasAccount)
    {
        UI_LoadingManager.DeactivateLoading();
        if (UI_Massage_PassFailed.ConnectionLost)
            return;
        if (hasAccount)
        {
            OstrelNotificationController.CallNotification(false, StateManager.Term("Registration_Exists"));
            MainState.ChangeState(States.SignIn);
            return;
        }

        PasswordConfirmation.Flag(SignUpFailed);
        PasswordConfirmation.TrackedFeild.Focus();
    }

    private void LogInIfConfirmed(Action? otherwise = null)
    {
        // Focus, the resend button and the end of sign-up can all lead here, so a log-in that is
        // done or still running is not started twice.
        if (isSignedIn || UI_LoadingManager.LoadingProcessing || MainData.login.Length == 0 || MainData.password.Length == 0)
            return;
        LogInAsStored(Welcome, message =>
        {
            if (message == NotConfirmed)
                Log.Info("User still not confirmed");
            // Runs on any failed log-in, not just an unconfirmed one.
            otherwise?.Invoke();
        });
    }
}
