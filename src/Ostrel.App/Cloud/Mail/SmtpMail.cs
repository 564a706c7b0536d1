using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <summary>Mail through the edition's SMTP account.</summary>
internal static class SmtpMail
{
    // Seconds that the mail client waits for the server, where the edition says otherwise than for any cloud request.
    private const string TimeoutSetting = "SMTPTimeout";

    /// <summary>Never throws: a bad address or setting fails the task, as a refusal by the server does.</summary>
    public static async Task Send(
        AbstractConfig settings, string from, string to, string subject, string html, CancellationToken cancel,
        params (Stream? Content, string? Name)[] attachments)
    {
        var body = Compose(html, attachments);
        using var message = new MimeMessage([Address(from)], [Address(to)], subject.ReplaceLineEndings(" "), body);
        var port = int.Parse(settings["SMTPPort"], CultureInfo.InvariantCulture);
        Log.Info("Attempting to send email...");
        await BackgroundWork.Run(() => Deliver(message, settings, port, cancel)).ConfigureAwait(false);
    }

    private static MimeEntity Compose(string html, (Stream? Content, string? Name)[] attachments)
    {
        var body = new BodyBuilder { HtmlBody = html };
        foreach (var (content, name) in attachments)
        {
            using (content)
            {
                if (content is not null)
                {
                    body.Attachments.Add(string.IsNullOrEmpty(name) ? "attachment" : name, content);
                }
            }
        }

        return body.ToMessageBody();
    }

    // The parser alone accepts a bare word as a local mailbox.
    private static MailboxAddress Address(string text) =>
        MailboxAddress.TryParse(text ?? "", out var address) && address.Domain != ""
            ? address
            : throw new FormatException($"\"{text}\" is not an e-mail address.");

    private static async Task Deliver(MimeMessage message, AbstractConfig settings, int port, CancellationToken cancel)
    {
        using var client = new SmtpClient
        {
            SslProtocols = SslProtocols.Tls12,
            Timeout = (int)PatienceOf(settings).TotalMilliseconds,
            ServerCertificateValidationCallback = (_, certificate, _, faults) =>
                faults == SslPolicyErrors.None || IsPinned(certificate, settings.Optional("SMTPCertificate")),
        };
        // The client's timeout holds for each step alone, and steps that each answer just in time would keep the
        // sender waiting for minutes: the whole send gets the same patience as each step.
        using var watchdog = new Watchdog(PatienceOf(settings));
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(watchdog.Token, cancel);
        var lost = stop.Token;
        try
        {
            await client.ConnectAsync(settings["SMTPHost"], port, SecureSocketOptions.StartTls, lost);
            await client.AuthenticateAsync(settings["SMTPUser"], settings["SMTPPassword"], lost);
            await client.SendAsync(message, lost);
        }
        catch (OperationCanceledException error)
        {
            throw new CloudException(CloudException.NetworkUnavailable, cause: error);
        }

        // The server has taken the mail; a farewell that fails changes nothing.
        await client.DisconnectAsync(quit: true, lost).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private static TimeSpan PatienceOf(AbstractConfig settings) =>
        int.TryParse(settings.Optional(TimeoutSetting), NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
            ? TimeSpan.FromSeconds(seconds)
            : CloudRequests.UsualPatience;

    private static bool IsPinned(X509Certificate? certificate, string? fingerprint) =>
        certificate?.GetCertHashString(HashAlgorithmName.SHA256).Equals(fingerprint, StringComparison.OrdinalIgnoreCase) == true;
}
