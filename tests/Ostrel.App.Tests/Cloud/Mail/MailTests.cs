/*
 * Sends mail by both routes, SendMailAsync over SMTP and SendMailSESAsync through the cloud
 * service, and reads the outcome from the local inbox. The cases cover what arrives, which input
 * is reported as a failure and when a send is repeated.
 */
using Ostrel.App.Core;
using Ostrel.LocalServices;

namespace Ostrel.App.Tests.Cloud.Mail;

public sealed class MailTests : CloudRig
{
    private const string Support = "support@velmarra.example";

    [Fact]
    public void A_mail_arrives_with_its_attachments_in_order_and_a_one_line_subject()
    {
        // The line break in the subject must become one space, or "Bcc:" would start a header of
        // its own.
        Succeeds(done => MainData.SendMailAsync(
            Support, Support, "Помогите\r\nBcc: spy@example.org", "<p>Не открывается тур</p>", done,
            new MemoryStream("now"u8.ToArray()), "application_log.txt",
            new MemoryStream("then"u8.ToArray()), "last_session_log.txt"));

        var mail = Assert.Single(Services.Inbox.Messages);
        Assert.Equal("Помогите Bcc: spy@example.org", mail.Subject);
        Assert.Contains("Не открывается тур", mail.Text);
        Assert.Equal(["application_log.txt", "last_session_log.txt"], mail.Attachments.Select(attachment => attachment.Name));
    }

    [Theory]
    [InlineData("", "Region", "eu-central-1")]
    [InlineData("nobody", "Region", "eu-central-1")]
    [InlineData(Support, "SMTPPort", "five")]
    [InlineData(Support, "SMTPPassword", "not-the-password")]
    [InlineData(Support, "SMTPCertificate", "")]
    public void A_bad_address_setting_or_certificate_is_reported_as_a_failure(string to, string setting, string value)
    {
        // Settings are read from a restarted app, so the changed one has to be in place before the
        // send.
        Restart(new Dictionary<string, string> { [setting] = value });

        Fails(done => MainData.SendMailAsync(Support, to, "Subject", "Body", done));

        Assert.Empty(Services.Inbox.Messages);
        AssertLogHoldsNoSecret(MainData.backendConfig["SMTPPassword"]);
    }

    [Fact]
    public void The_cloud_mail_service_is_tried_again_after_its_own_failure_but_not_after_throttling()
    {
        // Two failures and then a success, so the mail arrives only if a third attempt is made.
        Services.Faults.Set("SendEmail", new Fault(FaultKind.Fail) { Times = 2 });
        Succeeds(done => MainData.SendMailSESAsync(Support, Email, "Subject", "Body", done));
        Assert.Equal("Subject", Services.Inbox.Latest(Email)?.Subject);

        // One failure is enough here: a second attempt would succeed, so the reported failure
        // shows that status 429 ends the sending.
        Services.Faults.Set("SendEmail", new Fault(FaultKind.Fail) { Times = 1, Status = 429 });
        Fails(done => MainData.SendMailSESAsync(Support, Email, "Subject", "Body", done));
    }
}
