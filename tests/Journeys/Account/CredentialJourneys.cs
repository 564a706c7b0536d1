/*
 * Plays through changes of password and email address on a simulated phone, whose local cloud
 * holds the accounts, the mail and the faults to inject. The tests act through the app's controls
 * and wait for a text or a screen before the next step, since the app answers in its own time.
 * Private helpers fill the password form, open the email form and wait for it to close.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Dev;
using Ostrel.LocalServices;

namespace Ostrel.Journeys;

public sealed class CredentialJourneys
{
    [Fact]
    public async Task The_password_is_changed_on_two_successive_visits_and_the_last_one_signs_in()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenSettings();
        await phone.OpenSetting("ChangePassword");
        (string Old, string New, string Repeat, string Message)[] refusals =
        [
            (Phone.Password, "lantern", "lantern", "Необходима цифра"),
            (Phone.Password, "lantern1", "lantern2", "Неверный повтор нового пароля!"),
            ("forgotten1", "lantern1", "lantern1", "Неверный текущий пароль!"),
        ];
        // The first row lacks a digit, the second repeats another password and the third gives a
        // wrong current one. None may change the password, so the later steps still start from
        // Phone.Password.
        foreach (var (old, wanted, repeat, message) in refusals)
        {
            await ChangePassword(phone, old, wanted, repeat);
            await phone.WaitFor(message);
        }

        // Fails one call only: the first submission shows the refusal, and the same one sent again
        // goes through.
        phone.Cloud.Faults.Set(
            "ChangePassword", new Fault(FaultKind.Fail) { Times = 1, Status = 400, Code = "LimitExceededException" });
        await ChangePassword(phone, Phone.Password, "lantern1");
        await phone.WaitFor("Слишком частая смена пароля!");
        await ChangePassword(phone, Phone.Password, "lantern1");
        await phone.WaitForScreen("Settings");

        await phone.OpenSetting("ChangePassword");
        // Giving "lantern1" as the old password proves that the first visit's change was stored.
        await ChangePassword(phone, "lantern1", "harbour2");
        await phone.WaitForScreen("Settings");

        await phone.Restart();
        await phone.WaitForScreen("Shop");
        await phone.SignOut();
        await phone.LogIn(Phone.Email, "harbour2");
    }

    [Fact]
    public async Task The_sign_in_step_accepts_a_launch_that_remembered_credentials_have_signed_in()
    {
        await using var phone = await Phone.SignedIn();
        await phone.Restart();
        // The restart has already signed the visitor in, so this step must cope with finding no
        // sign-in to do.
        await phone.SignIn();

        Assert.True(await phone.Ask(() => MainData.user.isLoggedIn));
    }

    [Fact]
    public async Task A_made_up_address_is_replaced_and_confirmed_in_a_form_that_closes_above_the_settings()
    {
        const string madeUp = "vk7-social@velmarra.example";
        const string real = "boris@example.org";
        await using var phone = await Phone.SignedOut();
        phone.Cloud.UserPool.CreateAccount(madeUp, Phone.Password);
        await phone.LogIn(madeUp, Phone.Password);
        await phone.OpenSettings();

        await OpenForm(phone, "Изменить email");
        // Leaving by the bar must change nothing: the same offer is opened again below.
        await phone.Tap($"#{BarControls.LeftButton}");
        await WaitUntilClosed(phone);

        await OpenForm(phone, "Изменить email");
        // This address has no top-level domain and must be refused with the form left open, as the
        // next line submits to the same field. The spaces around the real one must be trimmed, or
        // its mail would not be found.
        await phone.Submit($"#{AccountControls.EmailOrCode}", "boris@example");
        await phone.Submit($"#{AccountControls.EmailOrCode}", $" {real} ");
        await WaitUntilClosed(phone);

        await OpenForm(phone, "Подтвердить email");
        await phone.Submit($"#{AccountControls.EmailOrCode}", (await phone.WaitForMessage(real)).Code!);
        await WaitUntilClosed(phone);
        // No mail to the refused address shows that it was stopped before a code was sent.
        Assert.Null(phone.Cloud.Inbox.Latest("boris@example"));
        Assert.Equal("true", phone.Cloud.UserPool.Attributes(real)!["email_verified"]);
        // The email form shares the screen name "ChangePassword", so the field's label is what
        // shows that the password form has opened.
        await phone.OpenSetting("ChangePassword");
        await phone.WaitFor("Текущий пароль");

        await phone.Restart();
        await phone.WaitForScreen("Shop");
        await phone.OpenProfile();
        await phone.WaitFor(real);
    }

    private static async Task ChangePassword(Phone phone, string old, string wanted, string? repeat = null)
    {
        await phone.Fill($"#{AccountControls.OldPassword}", old);
        await phone.Fill($"#{AccountControls.NewPassword}", wanted);
        // Without a separate repeat the new password is confirmed correctly; only the refusals
        // pass their own.
        await phone.Submit($"#{AccountControls.RepeatPassword}", repeat ?? wanted);
    }

    private static async Task OpenForm(Phone phone, string offer)
    {
        await phone.Tap(offer);
        await phone.WaitForScreen("ChangePassword");
    }

    private static async Task WaitUntilClosed(Phone phone)
    {
        // The form lies above the settings, so its field must go first. The title is checked last,
        // because the bar has to be back to the settings' name before the next tap.
        await phone.WaitUntilGone($"#{AccountControls.EmailOrCode}");
        await phone.WaitForScreen("Settings");
        await phone.WaitInApp(() => TopBumperController.instance!.nameOfScreen.Text == "Настройки");
    }
}
