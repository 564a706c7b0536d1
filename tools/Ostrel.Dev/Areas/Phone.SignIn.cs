/*
 * Signs a visitor in and out through the app's own forms, and reaches the profile they start from.
 * LogIn chains the smaller steps: address, password, then the question whether to be remembered,
 * after which the catalogue shows. Each step waits for the screen or form it leads to, so the next
 * one does not type into the old one. StoreField is the exception and writes profile data
 * directly.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

// The sign-in forms, filled in as a visitor does it.
public sealed partial class Phone
{
    /// <summary>Exists while the visitor is remembered.</summary>
    public string CredentialsFile => Path.Combine(Folder, "user.dat");

    [Command("From the signed-out profile: opens the sign-in page and enters an address or a number.")]
    public async Task EnterLogin(string login)
    {
        await OpenSignIn();
        await Submit($"#{SignInControls.Email}", login);
    }

    [Command("From the signed-out profile: opens the sign-in page.")]
    public async Task OpenSignIn()
    {
        await Tap($"#{AccountControls.ButtonLogIn}");
        await WaitForScreen("Preregistration");
    }

    [Command("Fills an input and presses Enter.")]
    public async Task Submit(string what, string text)
    {
        await Fill(what, text);
        // Enter sends the form, so no button has to be found.
        await Press(Key.Enter);
    }

    [Command("Waits until the log-in scene shows the form of this state.")]
    public async Task WaitForForm(StateManager.States state)
    {
        // The state must match and greenLight must be on. A form that does not exist yet fails the
        // pattern, so the wait goes on.
        await WaitInApp(() => Stage.Find<StateManager>() is { greenLight: true } form && form.CurrentState == state, $"{state}");
        await Settle();
    }

    [Command("From the signed-out profile: signs in by address and password, up to the catalogue.")]
    public async Task LogIn(string email, string password, bool remember = true)
    {
        await EnterLogin(email);
        // The password field belongs to the form that follows the address, so it is filled only
        // once that form is ready.
        await WaitForForm(StateManager.States.SignIn);
        await Submit($"#{LogInObjects.Password}", password);
        await AnswerRemember(remember);
    }

    [Command("Answers the question that ends a sign-in, and waits for the catalogue.")]
    public async Task AnswerRemember(bool remember)
    {
        await Tap(remember ? $"#{SignInControls.Remember}" : $"#{SignInControls.DoNotRemember}");
        await WaitForScreen("Shop");
    }

    [Command("Waits for a text in the result pop-up, and closes it.")]
    public async Task Acknowledge(string text)
    {
        await WaitFor(text);
        // The bar accepts either button, so the same command closes a failure and a success.
        await Tap($"#{DialogControls.FailButton}|#{DialogControls.SuccessButton}");
        // The pop-up has to be gone before the caller goes on, or it could take the next tap.
        await WaitUntilGone(text);
    }

    [Command("Stores a value in the profile field of this name, without going through its form.")]
    public Task StoreField(string name, string value) => Do(() =>
    {
        // The name must match an existing field, as a failed search gives null and the call then
        // throws. Saving comes after the change, so that the new value is included.
        MainData.customData.fieldsList.Find(field => field.name == name)!.setValue(value);
        MainData.customData.SaveValues();
    });

    [Command("Opens the profile by its tab.")]
    public async Task OpenProfile()
    {
        // The tab is tapped only when the profile is not among the screens shown; the wait below
        // runs in both cases.
        if (!(await Screens()).Contains("Profile"))
        {
            await Tap($"#{BarControls.Tab("Profile")}");
        }

        await WaitForScreen("Profile");
    }

    [Command("Signs out on the profile.")]
    public async Task SignOut()
    {
        await OpenProfile();
        await Tap($"#{BarControls.RightButton}");
        // The right button asks for confirmation, and the dialog's first button gives it.
        await Tap($"#{DialogControls.FirstButton}");
        // The profile is shown before and after signing out, so its screen proves nothing by
        // itself. The log-in button is the sign that the user is out.
        await WaitFor($"#{AccountControls.ButtonLogIn}");
        await WaitForScreen("Profile");
    }
}
