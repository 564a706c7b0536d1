using System.Collections;
using System.Text.RegularExpressions;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using States = Ostrel.App.Account.StateManager.States;

namespace Ostrel.App.Account;

/// <summary>The roads through the log-in scene: sign-in, registration, password reset and sign-in by phone.</summary>
public sealed partial class LogInManager : Component
{
    private const string NotConfirmed = "User is not confirmed.";

    // The user pool's answer once an account has had too many wrong passwords; it says nothing of how long.
    private const string LockedOut = "Password attempts exceeded";

    // The pool counts wrong passwords over a quarter of an hour, so the lock-out ends at the latest this long after it began.
    private static readonly TimeSpan LockOutTime = TimeSpan.FromMinutes(15);

    // When each address that the pool has locked out in this scene opens again, as first seen.
    private readonly Dictionary<string, DateTime> lockedUntil = new(StringComparer.OrdinalIgnoreCase);

    private bool isSignedIn;
    private bool isLeaving;

    public UI_InputField_ErrorHandler LogIn { get; set; } = null!;

    public UI_InputField_ErrorHandler Password { get; set; } = null!;

    public UI_InputField_ErrorHandler PasswordConfirmation { get; set; } = null!;

    public StateManager MainState { get; set; } = null!;

    public UI_LogIn_RememberQuestion RememberMe { get; set; } = null!;

    /// <summary>The keyboard reaches the inputs even under the overlay, or while they hold the former state's text.</summary>
    private bool IsBusy => isSignedIn || isLeaving || UI_LoadingManager.LoadingProcessing || !MainState.greenLight;

    public static bool CheckEmail(string address) => Regex.IsMatch(address, @"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)$");

    public void ButtonClick()
    {
        Action? next = MainState.CurrentState switch
        {
            States.InputPhone => NextStateZazuSMS,
            States.InputCode => NextStateZazuComplete,
            States.SignIn => NextStateCompleteSignIn,
            States.RegistrationEmail => NextStateInputName,
            States.RegistrationPassword => NextStateRegistrationEnd,
            States.InputName => NextStateRegistrationPassword,
            _ => null,
        };
        if (!IsBusy)
            next?.Invoke();
    }

    /// <summary>Back to the menu, signed out, for whoever gets no further here: an address mistyped, a mail that never came.</summary>
    public void Leave()
    {
        if (IsBusy)
            return;
        isLeaving = true;
        Keyboard.Focus = null;
        MainState.AnimManager.SwitchOff();
    }

    /// <summary>Enter moves on to an empty input further down, and otherwise presses the button that is shown.</summary>
    public void Submit(UI_InputField_ErrorHandler from)
    {
        var below = new[] { LogIn, Password, PasswordConfirmation }.SkipWhile(input => input != from).Skip(1);
        if (below.FirstOrDefault(input => input.Owner.Active && input.Text.Length == 0) is { } gap)
            gap.TrackedFeild.Focus();
        else if (MainState.CurrentState == States.InputPassword)
            NextStateResetPasswordComplete();
        else
            ButtonClick();
        if (from.Text.Length == 0 && Keyboard.Focus is null && !IsBusy)
            from.TrackedFeild.Focus();
    }

    /// <summary>Starts a request under the overlay, which goes again if the request cannot even be started.</summary>
    private static void Request(Action start, string text = "")
    {
        UI_LoadingManager.ActivateLoading(text);
        if (!Log.Guard(start))
            UI_LoadingManager.DeactivateLoading();
    }

    private void LogInAsStored(Action onSuccess, Action<string> onFailure, string text = "") => Request(
        () => MainData.user.Login(MainData.login, MainData.password, (isIn, message) =>
        {
            UI_LoadingManager.DeactivateLoading();
            isSignedIn = isIn;
            if (isIn)
                onSuccess();
            else
                onFailure(message);
        }),
        text);

    private void NextStateCompleteSignIn()
    {
        if (!(LogIn.HoldsEmail() & Password.Passes(PasswordRule.LongEnough.Holds(Password.Text), PasswordRule.LongEnough.Term)))
            return;
        TakeAddress();
        MainData.password = Password.Text;
        LogInAsStored(Welcome, OnSignInRefused, GetLocalization.GetTerm_fromScreens("Loading", "Loading_LoginManager"));
    }

    /// <summary>
    /// The address that the scene goes on with, also where a later state shows its input again: a correction made here
    /// replaces the one typed before the scene.
    /// </summary>
    private void TakeAddress() => MainManager.SetLogin(MainData.login = LogIn.Address);

    private void OnSignInRefused(string message)
    {
        if (message == NotConfirmed)
            MainState.ChangeState(States.RegistrationEnd);
        else if (message == LockedOut)
            FlagLockOut();
        else
            FlagWrongCredentials();
    }

    /// <summary>A lock-out is no wrong password: it says so, and when the next try may go.</summary>
    private void FlagLockOut()
    {
        if (!lockedUntil.TryGetValue(MainData.login, out var until) || until <= Clock.Now)
            lockedUntil[MainData.login] = until = Clock.Now + LockOutTime;
        LogIn.ClearError();
        var text = GetLocalization.GetTerm_fromScreens("LoginErrors", "LoginErrors_LockedOut");
        Password.SetError(text.Replace("{0}", until.ToString("HH:mm", CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    private void FlagWrongCredentials()
    {
        LogIn.Flag("LoginErrors_InvalidLogin");
        Password.Flag("LoginErrors_InvalidPassword");
        Password.TrackedFeild.SelectAll();
    }

    private bool CheckPassword() =>
        PasswordRule.FirstBrokenBy(Password.Text) is not { } broken || Password.Passes(false, broken.Term);

    private bool CheckConfirmation() =>
        PasswordConfirmation.Passes(PasswordConfirmation.Text == Password.Text, "LoginErrors_InvalidConfirmation");

    private void Welcome()
    {
        SignInEvents.LoggedIn(SignInEvents.Email);
        StartRoutine(RememberQuestion(MainData.login, MainData.password));
    }

    private IEnumerator RememberQuestion(string login, string password)
    {
        yield return RememberMe.Ask(login, password);
        MainState.AnimManager.SwitchOff();
    }
}
