/*
 * Sends the support form and reads the result from the cloud's inbox. Failures are caused in three
 * ways: a failing mail service, a hanging one, and a directory placed where the log file belongs.
 * After each, the failure toast must appear, and where the journey sends again, the form must
 * still hold what was typed. OpenSupport is the common way in and needs the profile menu on
 * screen.
 */
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Journeys;

public sealed class SupportJourneys
{
    private const string Support = "support@velmarra.example";
    /// <summary>
    /// Markup and an ampersand show whether the text arrives literally, neither stripped nor
    /// escaped.
    /// </summary>
    private const string Message = "Карта <b>пуста</b> & молчит";

    [Fact]
    public async Task An_empty_form_is_flagged_and_a_filled_one_survives_a_mail_failure_and_arrives_with_both_logs()
    {
        await using var phone = await Phone.SignedOut();
        // The restart leaves a finished session behind, whose log is the second attachment checked
        // at the end.
        await phone.Restart();
        await OpenSupport(phone);
        await phone.Tap($"#{AccountControls.SupportSend}");
        await phone.Settle();
        // The address, the subject and the message are all empty, so three errors are expected.
        Assert.Equal(3, await phone.Ask(() =>
            Stage.Find<UI_TechSupport>()!.Owner.AllInChildren<UI_InputField_ErrorHandler>().Count(input => input.ErrorActive)));

        await phone.Fill($"#{AccountControls.SupportEmail}", "anna@example.org");
        await phone.Fill($"#{AccountControls.SupportTheme}", "Карта");
        await phone.Fill($"#{AccountControls.SupportMessage}", Message);
        // Enter adds a line in the message field instead of sending, and the typing goes on there.
        await phone.Press(Key.Enter);
        await phone.Type("Помогите");
        phone.Fault("Smtp");
        await phone.Tap($"#{AccountControls.SupportSend}");
        await phone.WaitFor("Не удалось отправить");
        Assert.Null(phone.Cloud.Inbox.Latest(Support));

        phone.ClearFaults();
        await phone.Tap($"#{AccountControls.SupportSend}");
        await phone.WaitFor("Сообщение отправлено");
        var mail = await phone.WaitForMessage(Support);
        Assert.Equal("From: anna@example.org  Карта", mail.Subject);
        // Line endings may change on the way through mail, so they are unified before the
        // comparison.
        Assert.Equal(Message + "\nПомогите", mail.Text.ReplaceLineEndings("\n").Trim());
        Assert.Equal(["application_log.txt", "last_session_log.txt"], mail.Attachments.Select(file => file.Name));
    }

    [Fact]
    public async Task A_signed_in_visitor_finds_the_address_filled_and_an_unwritable_log_ends_in_the_failure_toast()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenProfile();
        await OpenSupport(phone);
        // Kept to show later that filling in the message did not shift the form.
        var resting = await phone.Find($"#{AccountControls.SupportEmail}");
        await phone.Fill($"#{AccountControls.SupportMessage}", "Спасибо!");
        // No keyboard is drawn, so the form has nothing to make room for.
        await phone.Settle();
        Assert.Equal(resting, await phone.Find($"#{AccountControls.SupportEmail}"));
        // The subject is still empty, so sending is not offered yet.
        Assert.False(await phone.Ask(() => Stage.Find<UI_TechSupport>()!.Button.Active));

        // A directory with the log's name makes the file impossible to write. CreateDirectory
        // throws if a file of that name exists, so this has to happen before a log is written
        // there.
        Directory.CreateDirectory(Path.Combine(phone.Folder, "application_log.txt"));
        await phone.Submit($"#{AccountControls.SupportTheme}", "Отзыв");
        await phone.WaitFor("Не удалось отправить");

        // With the name free again the same form goes out, without being filled in a second time.
        Directory.Delete(Path.Combine(phone.Folder, "application_log.txt"));
        await phone.Tap($"#{AccountControls.SupportSend}");
        Assert.Equal($"From: {Phone.Email}  Отзыв", (await phone.WaitForMessage(Support)).Subject);
        await phone.Tap($"#{BarControls.LeftButton}");
        await phone.WaitForScreen("Profile");
    }

    [Fact]
    public async Task A_failure_right_after_a_sent_mail_is_shown_for_as_long_as_the_success_was()
    {
        await using var phone = await Phone.SignedIn();
        await phone.OpenProfile();
        await OpenSupport(phone);
        await phone.Fill($"#{AccountControls.SupportTheme}", "Карта");
        await phone.Fill($"#{AccountControls.SupportMessage}", Message);
        await phone.Tap($"#{AccountControls.SupportSend}");
        await phone.WaitFor("Сообщение отправлено");

        await phone.Pass(2);
        var log = Path.Combine(phone.Folder, "application_log.txt");
        // The first mail has already written the log, so the file must go before a directory can
        // take its name.
        File.Delete(log);
        Directory.CreateDirectory(log);
        await phone.Tap($"#{AccountControls.SupportSend}");
        await phone.WaitFor("Не удалось отправить");
        // By now at least 2 + 1.5 = 3.5 have passed since the success toast. A timer left over
        // from it could have hidden the failure too early, which is what the next check rules out.
        await phone.Pass(1.5f);

        Assert.True(await phone.Sees("Не удалось отправить"));
        Assert.Equal(Message, await phone.TextOf($"#{AccountControls.SupportMessage}"));
    }

    [Fact]
    public async Task A_mail_whose_server_hangs_is_given_up_in_time_and_said_not_to_be_sent_with_the_text_kept()
    {
        // As a mail client's own timeout may be: far beyond what a person waits for.
        await using var phone = await Phone.SignedIn(new PhoneOptions { Settings = { ["SMTPTimeout"] = "600" } });
        await phone.OpenProfile();
        await OpenSupport(phone);
        await phone.Fill($"#{AccountControls.SupportTheme}", "Карта");
        await phone.Fill($"#{AccountControls.SupportMessage}", Message);
        // The server neither answers nor refuses, so no error arrives and the app has to end the
        // wait itself.
        phone.Fault("Smtp", FaultKind.Hang);
        await phone.Tap($"#{AccountControls.SupportSend}");

        await phone.WaitFor("Не удалось отправить");
        // The loading state must end together with the attempt, or the visitor could not send
        // again.
        Assert.False(await phone.Ask(() => UI_LoadingManager.LoadingProcessing));
        Assert.Equal(Message, await phone.TextOf($"#{AccountControls.SupportMessage}"));
        Assert.Null(phone.Cloud.Inbox.Latest(Support));
        phone.ClearFaults();

        await phone.Tap($"#{AccountControls.SupportSend}");
        await phone.WaitFor("Сообщение отправлено");
        Assert.Equal($"From: {Phone.Email}  Карта", (await phone.WaitForMessage(Support)).Subject);
    }

    /// <summary>
    /// Needs the menu on screen: a signed-out phone already shows it, a signed-in one has to open
    /// the profile first.
    /// </summary>
    private static async Task OpenSupport(Phone phone)
    {
        await phone.Tap($"#{AccountControls.MenuRow("Support")}");
        await phone.WaitForScreen("Support");
    }
}
