/*
 * Checks how mail reaches the local inbox, over SMTP with MailKit and through the signed HTTP mail
 * service. The SMTP tests go through Connect, then Authenticate, then SendAsync with a message
 * from Letter, and look at Cloud.Inbox to see what was really delivered. Host, port, account and
 * certificate hash come from Cloud.Settings, so they follow whatever the running server has
 * published there.
 */
using System.Globalization;
using System.Security.Cryptography;
using MailKit;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Ostrel.LocalServices.Tests.Mail;

public sealed class MailTests : CloudTest
{
    [Fact]
    public async Task Mail_is_taken_only_over_TLS_from_the_account()
    {
        // Without TLS the server offers no way to authenticate, and MailKit reports that as
        // NotSupportedException before any password is sent.
        using var plain = await Connect(SecureSocketOptions.None);
        await Assert.ThrowsAsync<NotSupportedException>(() => Authenticate(plain));

        using var client = await Connect(SecureSocketOptions.StartTls);
        // One connection goes through sending too early, a wrong password and then the right one.
        // The single message found afterwards shows that the early attempt stored nothing.
        await Assert.ThrowsAsync<ServiceNotAuthenticatedException>(() => client.SendAsync(Letter()));
        await Assert.ThrowsAsync<AuthenticationException>(() => client.AuthenticateAsync(Cloud.Settings["SMTPUser"], "wrong"));
        await Authenticate(client);
        await client.SendAsync(Letter());

        var mail = Assert.Single(Cloud.Inbox.Messages);
        // Letter has an HTML body only, so the expected text is derived from it: the bold tags
        // vanish, the br becomes a line break and &amp; becomes a plain ampersand.
        Assert.Equal((Email, "Вопрос", "Где маяк?\nA & B"), (mail.To, mail.Subject, mail.Text));
        Assert.Equal("log"u8.ToArray(), mail.Attachments.Single(file => file.Name == "log.txt").Content);
    }

    [Theory]
    [InlineData(FaultKind.Fail)]
    [InlineData(FaultKind.Garbage)]
    [InlineData(FaultKind.Break)]
    public async Task A_faulty_mail_server_delivers_nothing(FaultKind kind)
    {
        // Connecting and authenticating must still work under the fault, which shows only once a
        // message is sent. The exception type is left open because it varies with the kind of
        // fault.
        Cloud.Faults.Set("Smtp", kind);
        using var client = await Connect(SecureSocketOptions.StartTls);
        await Authenticate(client);

        await Assert.ThrowsAnyAsync<Exception>(() => client.SendAsync(Letter()));
        Assert.Empty(Cloud.Inbox.Messages);
    }

    [Fact]
    public async Task A_mail_over_the_size_that_the_server_advertises_is_refused()
    {
        using var client = await Connect(SecureSocketOptions.StartTls);
        await Authenticate(client);
        // MaxSize is unsigned, hence the cast; the advertised limit is 10,485,760 bytes.
        Assert.Equal(10 * 1024 * 1024, (int)client.MaxSize);

        var refusal = await Assert.ThrowsAsync<SmtpCommandException>(() => client.SendAsync(Letter(new byte[40 * 1024 * 1024])));

        Assert.Equal(SmtpStatusCode.ExceededStorageAllocation, refusal.StatusCode);

        // A client that does not say how large its mail is is cut off once it has sent more.
        using var silent = await Connect(SecureSocketOptions.StartTls);
        // Without this flag MailKit leaves the size out of its MAIL command. It has to be cleared
        // after connecting, since the client fills in Capabilities from the server's reply.
        silent.Capabilities &= ~SmtpCapabilities.Size;
        await Authenticate(silent);
        await Assert.ThrowsAnyAsync<Exception>(() => silent.SendAsync(Letter(new byte[40 * 1024 * 1024])));
        Assert.Empty(Cloud.Inbox.Messages);
    }

    [Fact]
    public async Task Wrong_passwords_over_many_connections_are_counted_as_over_one()
    {
        // A new connection for each guess means that a count kept per connection would never pass
        // one.
        for (var guess = 0; guess < 200; guess++)
        {
            using var guesser = await Connect(SecureSocketOptions.StartTls);
            await Assert.ThrowsAsync<AuthenticationException>(() =>
                guesser.AuthenticateAsync(Cloud.Settings["SMTPUser"], $"guess{guess}"));
        }

        using (var owner = await Connect(SecureSocketOptions.StartTls))
        {
            // Even the right password is refused now, which shows that the lock holds for the
            // account and not just for wrong guesses.
            await Assert.ThrowsAsync<AuthenticationException>(() => Authenticate(owner));
        }

        // Sixteen minutes later by the test clock the lock must have ended, with no other step to
        // lift it.
        Clock.Ahead = TimeSpan.FromMinutes(16);
        using var later = await Connect(SecureSocketOptions.StartTls);
        await Authenticate(later);
        await later.SendAsync(Letter());
        Assert.Single(Cloud.Inbox.Messages);
    }

    [Fact]
    public async Task The_mail_service_delivers_a_signed_request()
    {
        await PostSigned("ses", "/v2/email/outbound-emails", new
        {
            FromEmailAddress = "from@post.example",
            Destination = new { ToAddresses = new[] { Email } },
            Content = new { Simple = new { Subject = new { Data = "Hello" }, Body = new { Text = new { Data = "Привет" } } } },
        });

        Assert.Equal("Привет", Cloud.Inbox.Latest(Email)?.Text);
    }

    /// <summary>
    /// Returns a connected client that is not yet authenticated; the caller disposes of it.
    /// </summary>
    private async Task<SmtpClient> Connect(SecureSocketOptions security)
    {
        // The certificate is accepted by its SHA-256 hash alone, without regard to the chain or
        // host name. GetCertHashString gives upper-case hex without separators and the comparison
        // is exact, so the setting must be written the same way.
        var client = new SmtpClient
        {
            ServerCertificateValidationCallback = (_, certificate, _, _) =>
                certificate?.GetCertHashString(HashAlgorithmName.SHA256) == Cloud.Settings["SMTPCertificate"],
        };
        var port = int.Parse(Cloud.Settings["SMTPPort"], CultureInfo.InvariantCulture);
        await client.ConnectAsync(Cloud.Settings["SMTPHost"], port, security);
        return client;
    }

    private Task Authenticate(SmtpClient client) =>
        client.AuthenticateAsync(Cloud.Settings["SMTPUser"], Cloud.Settings["SMTPPassword"]);

    /// <summary>
    /// Without an argument the attachment is the three bytes of "log", which the first test reads
    /// back; a large array makes the message exceed the size limit.
    /// </summary>
    private static MimeMessage Letter(byte[]? log = null)
    {
        var body = new BodyBuilder { HtmlBody = "<b>Где маяк?</b><br>A &amp; B" };
        body.Attachments.Add("log.txt", log ?? "log"u8.ToArray());
        return new MimeMessage(
            [MailboxAddress.Parse("from@post.example")], [MailboxAddress.Parse(Email)], "Вопрос", body.ToMessageBody());
    }
}
