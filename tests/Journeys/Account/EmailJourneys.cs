/*
 * Plays through registration, signing in, password recovery and signing out by email on a
 * simulated phone with a local user pool and inbox. A test prepares accounts and faults first,
 * then acts through the app's controls and waits for a form, text or log line before going on. An
 * address with an account leads to the sign-in form and one without to registration, so the
 * accounts made at the start decide a journey's path. The helpers at the end carry out the steps
 * that several journeys share.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using States = Ostrel.App.Account.StateManager.States;

namespace Ostrel.Journeys;

public sealed class EmailJourneys
{
    /// <summary>
    /// Meets the password rules, so it is refused only for being the wrong one. Some journeys use
    /// it as that, others as the password that is set.
    /// </summary>
    private const string NewPassword = "lantern9";

    [Fact]
    public async Task A_new_visitor_registers_is_remembered_and_signs_out()
    {
        await using var phone = await Phone.SignedOut();
        await EnterAddressAndName(phone, Phone.Email, Phone.Email);
        (string Weak, string Error)[] refusals =
        [
            ("", "Введите пароль"), ("ab1", "не меньше 6"), ("HARBOUR7", "Добавьте строчную"),
            ("harbour", "одну цифру"), ("har bour7", "пробелы"),
        ];
        // Each row breaks one rule: nothing entered, three characters, no lower-case letter, no
        // digit, a space. "ab1", for instance, has its letter and digit and is only too short.
        foreach (var (weak, error) in refusals)
        {
            await phone.Fill($"#{LogInObjects.Password}", weak);
            await phone.Tap($"#{LogInObjects.ButtonCircle}");
            await phone.WaitFor(error);
        }

        await EnterPasswords(phone, Phone.Password, NewPassword);
        await phone.WaitFor("Пароли не совпадают");
        await EnterPasswords(phone, Phone.Password, Phone.Password);
        // The log line shows that the account exists and that the app has asked about it, so the
        // link is followed while the app is waiting.
        await phone.WaitForLog("User still not confirmed");
        await phone.FollowMailLink(Phone.Email);
        // Leaves the app and comes back, as a visitor does who opens the mail elsewhere. The app
        // must then notice the confirmation and go on to the question about remembering.
        await phone.Focus(false);
        await phone.Focus(true);
        await phone.AnswerRemember(true);

        // The file must hold its three lines without the password in readable form, yet be enough
        // to sign in after the restart below.
        var stored = await File.ReadAllLinesAsync(phone.CredentialsFile);
        Assert.Equal(3, stored.Length);
        Assert.DoesNotContain(stored, line => line.Contains(Phone.Password));
        await phone.Restart();
        await phone.WaitForScreen("Shop");
        await phone.OpenProfile();
        Assert.Equal("Анна", (await phone.TextOf($"#{AccountControls.ProfileName}")).Trim());
        await phone.SignOut();
        // Signing out must delete the file, or the next launch would sign the visitor in again.
        Assert.False(File.Exists(phone.CredentialsFile));
    }

    [Fact]
    public async Task The_confirmation_is_resent_to_the_address_that_was_registered_and_awaited_again_after_a_restart()
    {
        const string corrected = "vera@velmarra.example";
        await using var phone = await Phone.SignedOut();
        // The trailing space must not reach the account: the inbox is compared with the bare
        // address further down.
        await EnterAddressAndName(phone, Phone.Email, corrected + " ");
        phone.Fault("SignUp", times: 1);
        await EnterPasswords(phone, Phone.Password, Phone.Password);
        await phone.WaitFor("Регистрация не удалась");
        // Only the button is tapped, so the form must have kept both passwords after the failed
        // attempt.
        await phone.Tap($"#{LogInObjects.ButtonCircle}");
        await phone.WaitForLog("User still not confirmed");

        await phone.Tap($"#{LogInObjects.Resend}");
        await phone.WaitFor("Мы отправили письмо снова");
        // One letter comes from the registration that succeeded and one from Resend; the failed
        // attempt sent none. Both must go to the corrected address, not the one typed first.
        Assert.Equal([corrected, corrected], phone.Cloud.Inbox.Messages.Select(mail => mail.To));

        await phone.Restart();
        await phone.EnterLogin(corrected);
        // The account exists by now, so the address leads to signing in. Only the right password
        // reveals that it is unconfirmed and brings back the waiting form.
        await phone.WaitForForm(States.SignIn);
        await phone.Submit($"#{LogInObjects.Password}", Phone.Password);
        await phone.WaitForForm(States.RegistrationEnd);
        await phone.FollowMailLink(corrected);
        // With the link already followed, a tap on Resend must not keep the visitor waiting: the
        // question about remembering has to come.
        await phone.Tap($"#{LogInObjects.Resend}");
        await phone.AnswerRemember(false);
        Assert.False(File.Exists(phone.CredentialsFile));
    }

    [Fact]
    public async Task An_address_whose_account_went_unseen_is_led_from_registration_to_signing_in()
    {
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        // Spoils the one answer that would have shown the account, so the app takes the address
        // for a new one. The account comes to light only when registration is attempted.
        phone.Fault("InitiateAuth", FaultKind.Garbage, times: 1);
        await EnterAddressAndName(phone, Phone.Email, Phone.Email);
        await EnterPasswords(phone, NewPassword, NewPassword);

        await phone.WaitFor("С этой почтой уже есть аккаунт");
        await phone.WaitForForm(States.SignIn);
        await phone.Submit($"#{LogInObjects.Password}", Phone.Password);
        await phone.AnswerRemember(true);
    }

    [Fact]
    public async Task An_address_corrected_in_the_registration_is_the_one_that_the_sign_in_goes_on_with()
    {
        const string typo = "anna@velmara.example";
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        // The first address has no account and opens registration; the corrected one has, which is
        // found out when the passwords are sent.
        await EnterAddressAndName(phone, typo, Phone.Email);
        await EnterPasswords(phone, NewPassword, NewPassword);

        await phone.WaitFor("С этой почтой уже есть аккаунт");
        await phone.WaitForForm(States.SignIn);
        // The sign-in form must carry the corrected address, or the right password below would be
        // tried on the mistyped one.
        Assert.Equal(Phone.Email, await phone.Ask(() => Stage.Find<LogInManager>()!.LogIn.Text));
        await phone.Submit($"#{LogInObjects.Password}", Phone.Password);
        await phone.AnswerRemember(false);
    }

    [Fact]
    public async Task A_visitor_whose_confirmation_never_comes_goes_back_to_the_menu_signed_out()
    {
        await using var phone = await Phone.SignedOut();
        await EnterAddressAndName(phone, Phone.Email, Phone.Email);
        await EnterPasswords(phone, Phone.Password, Phone.Password);
        await phone.WaitForLog("User still not confirmed");
        // The mail link is deliberately not followed, so the only way on from here is to leave.
        await phone.WaitForForm(States.RegistrationEnd);

        await phone.Tap($"#{LogInObjects.Leave}");
        await phone.WaitForScreen("Profile");
        await phone.WaitFor($"#{AccountControls.ButtonLogIn}");
        Assert.False(File.Exists(phone.CredentialsFile));
    }

    [Fact]
    public async Task Refused_forms_are_corrected_from_the_keyboard_alone()
    {
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        await phone.OpenSignIn();

        // No field is tapped in this journey, so the app itself must put the focus where the next
        // text belongs.
        await TypeAndEnter(phone, "anna");
        await phone.WaitFor("здесь опечатка");
        // Joins the "anna" still in the field to make the full address, so a refusal must keep the
        // text and the caret at its end. The final space must be trimmed.
        await TypeAndEnter(phone, "@velmarra.example ");
        await phone.WaitForForm(States.SignIn);
        await TypeAndEnter(phone, "");
        await phone.WaitFor("не меньше 6");
        await TypeAndEnter(phone, NewPassword);
        await phone.WaitFor("Проверьте пароль");
        // A refused password must be replaced by what is typed next. Were this added to the wrong
        // one, signing in would fail again.
        await TypeAndEnter(phone, Phone.Password);

        await phone.AnswerRemember(false);
    }

    [Fact]
    public async Task A_forgotten_password_is_replaced_with_the_mailed_code()
    {
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        // Shows that the new password does not work beforehand, so its success at the end must
        // come from the reset.
        await ExpectRefusal(phone, NewPassword);

        await phone.Tap($"#{LogInObjects.ForgotPass}");
        await phone.Tap($"#{LogInObjects.SendCode}");
        await phone.WaitForForm(States.InputPassword);
        // A wrong code is typed into the focused field. After the refusal the focus must return
        // there, which the wait below checks, so that the mailed code can be typed without a tap.
        await phone.Type("1234");
        await EnterPasswords(phone, NewPassword, NewPassword);
        await phone.WaitInApp(() => Stage.Find<LogInManager>()!.LogIn.TrackedFeild.IsFocused);
        await phone.TypeCode(Phone.Email);
        // The passwords are not entered again, so the form must have kept them through the refused
        // code.
        await phone.Press(Key.Enter);
        await phone.WaitForScreen("Shop");

        await phone.SignOut();
        // Proves that the old password has stopped working, and leaves the sign-in form open for
        // the new one.
        await ExpectRefusal(phone, Phone.Password);
        await phone.Submit($"#{LogInObjects.Password}", NewPassword);
        await phone.AnswerRemember(true);
    }

    [Fact]
    public async Task A_reset_code_that_did_not_go_says_so_and_goes_to_the_address_as_corrected()
    {
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        await phone.EnterLogin(Phone.Email);
        await phone.WaitForForm(States.SignIn);
        // Changes the address after the sign-in form has opened. Without a top-level domain it
        // must be stopped before a code can be asked for.
        await phone.Fill($"#{LogInObjects.LogIn}", "anna@velmarra");
        await phone.Tap($"#{LogInObjects.ForgotPass}");
        await phone.WaitFor("здесь опечатка");

        await phone.Fill($"#{LogInObjects.LogIn}", $" {Phone.Email} ");
        phone.Fault("ForgotPassword", times: 1);
        await phone.Tap($"#{LogInObjects.ForgotPass}");
        await phone.Tap($"#{LogInObjects.SendCode}");
        await phone.WaitFor("Не удалось отправить код");
        // A failed request must leave the visitor on the sign-in form, since moving on would ask
        // for a code that was not sent.
        Assert.Equal(States.SignIn, await phone.Ask(() => Stage.Find<LogInManager>()!.MainState.CurrentState));

        await phone.Tap($"#{LogInObjects.ForgotPass}");
        await phone.Tap($"#{LogInObjects.SendCode}");
        await phone.WaitForForm(States.InputPassword);
        // The mail arrives under the bare address, so the spaces filled in around it were trimmed.
        Assert.NotNull(await phone.WaitForMessage(Phone.Email));
    }

    [Fact]
    public async Task Too_many_wrong_passwords_say_that_signing_in_is_closed_and_until_when()
    {
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        await ExpectRefusal(phone, NewPassword);
        // The refusal above was the first, so this makes five. The passwords differ, from
        // "lantern92" to "lantern95".
        for (var wrong = 2; wrong <= 5; wrong++)
        {
            await phone.Submit($"#{LogInObjects.Password}", NewPassword + wrong);
            // The first refusal's text may still be on screen and cannot tell when a later attempt
            // has ended, so the loading state is awaited instead.
            await phone.WaitInApp(() => !UI_LoadingManager.LoadingProcessing);
        }

        var opens = await phone.Ask(() => Clock.Now.AddMinutes(15));
        // The right password is sent on purpose: it must be refused as well while signing in is
        // closed.
        await phone.Submit($"#{LogInObjects.Password}", Phone.Password);
        await phone.WaitFor("Слишком много попыток: вход закрыт до");
        var said = (await phone.Texts()).Single(text => text.StartsWith("Слишком много попыток", StringComparison.Ordinal));
        // The message ends in a time of five characters. If opens is 12:15:40, both 12:15 and
        // 12:16 pass, which leaves room for the minute to turn.
        Assert.Contains(said[^5..], new[] { opens, opens.AddMinutes(1) }.Select(time => time.ToString("HH:mm", CultureInfo.InvariantCulture)));
        // The usual hints would mislead here, since neither the password nor the address is at
        // fault.
        Assert.False(await phone.Sees("Проверьте пароль"));
        Assert.False(await phone.Sees("Проверьте адрес почты"));
    }

    [Fact]
    public async Task Signing_out_without_a_connection_still_forgets_the_visitor()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenProfile();
        await phone.Connection(false);
        // Sets the app's own flag directly, so the journey does not depend on when the app notices
        // the loss.
        await phone.Do(() => UI_Massage_PassFailed.ConnectionLost = true);

        await phone.Tap($"#{BarControls.RightButton}");
        await phone.Tap($"#{DialogControls.FirstButton}");

        await phone.WaitFor($"#{AccountControls.ButtonLogIn}");
        // The button alone is not enough: the screen must also be active again before the file is
        // checked.
        await phone.WaitInApp(() => ScreensController.MainScreenStatus == ScreenStatus.OnScreenActive);
        Assert.False(File.Exists(phone.CredentialsFile));
    }

    [Fact]
    public async Task A_tester_leaves_neither_tours_nor_measurements_to_the_next_visitor()
    {
        const string next = "vera@velmarra.example";
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(Phone.Email, Phone.Password);
        phone.Cloud.UserPool.CreateAccount(next, NewPassword);
        // Must come before signing in, as the tour is expected on the first screen after it.
        phone.Cloud.UserPool.SetTester(Phone.Email, true);
        await phone.LogIn(Phone.Email, Phone.Password);
        Assert.Contains("Новая набережная", await phone.Texts());
        await phone.StoreField("Рост", "172");
        await phone.OpenProfile();
        // Seeing the value here gives its absence at the end a meaning.
        await phone.WaitFor("172");

        await phone.SignOut();
        await phone.Tap($"#{BarControls.Tab("Shop")}");
        await phone.WaitForScreen("Shop");
        // The tour must go with the tester, even before anyone else signs in.
        Assert.DoesNotContain("Новая набережная", await phone.Texts());

        await phone.OpenProfile();
        await phone.LogIn(next, NewPassword);
        Assert.DoesNotContain("Новая набережная", await phone.Texts());
        await phone.OpenProfile();
        // Makes sure that the profile shown is the second visitor's before the measurement is
        // looked for.
        Assert.Equal(next, await phone.TextOf($"#{AccountControls.ProfileEmail}"));
        Assert.False(await phone.Sees("172"));
    }

    /// <summary>
    /// Expects the first address to have no account, as it must open registration. The second is
    /// what the visitor corrects it to there; passing the same one twice corrects nothing.
    /// </summary>
    private static async Task EnterAddressAndName(Phone phone, string first, string corrected)
    {
        await phone.EnterLogin(first);
        await phone.WaitForForm(States.RegistrationEmail);
        Assert.Equal(first, await phone.Ask(() => Stage.Find<LogInManager>()!.LogIn.Text));
        await phone.Submit($"#{LogInObjects.LogIn}", corrected);
        await phone.WaitForForm(States.InputName);
        // An empty name must leave the form in place, so that the name typed next goes into the
        // same field.
        await TypeAndEnter(phone, "");
        await TypeAndEnter(phone, "Анна");
        await phone.WaitForForm(States.RegistrationPassword);
    }

    /// <summary>
    /// Two different values test the refusal of a mismatch; submitting the second field sends the
    /// form.
    /// </summary>
    private static async Task EnterPasswords(Phone phone, string password, string confirmation)
    {
        await phone.Fill($"#{LogInObjects.Password}", password);
        await phone.Submit($"#{LogInObjects.Confirmation}", confirmation);
    }

    /// <summary>
    /// Types into whichever field has the focus, so it also checks that the app has put it in the
    /// right one.
    /// </summary>
    private static async Task TypeAndEnter(Phone phone, string text)
    {
        await phone.Type(text);
        await phone.Press(Key.Enter);
    }

    /// <summary>
    /// Needs a signed-out phone and an existing account for Phone.Email, without which the address
    /// would lead to registration. Leaves the sign-in form open for another attempt.
    /// </summary>
    private static async Task ExpectRefusal(Phone phone, string password)
    {
        await phone.EnterLogin(Phone.Email);
        await phone.WaitForForm(States.SignIn);
        await phone.Submit($"#{LogInObjects.Password}", password);
        await phone.WaitFor("Проверьте пароль");
        // Both hints must show, because the refusal does not tell whether the password or the
        // address was wrong.
        Assert.True(await phone.Sees("Проверьте адрес почты"));
    }
}
