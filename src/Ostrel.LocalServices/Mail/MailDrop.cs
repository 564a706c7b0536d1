/*
 * Takes each message that the SMTP server has received, records it as a request, lets a planned
 * fault strike, and otherwise parses it and delivers it to the inbox. Requests and faults go by
 * the same service name as the JSON mail operation.
 */
using System.Buffers;
using System.Net;
using System.Text.RegularExpressions;
using MimeKit;
using Ostrel.LocalServices.Hosting;
using SmtpServer;
using SmtpServer.Mail;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Ostrel.LocalServices.Mail;

/// <summary>Puts what the mail server accepts into the inbox.</summary>
internal sealed partial class MailDrop(ServiceContext context) : MessageStore
{
    public const string Operation = "Smtp";

    public override async Task<SmtpResponse> SaveAsync(
        ISessionContext session, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellation)
    {
        // Recorded before the fault strikes, so failed attempts count too.
        context.Requests.Add(MailApi.ServiceName, Operation, "");
        switch ((await context.Faults.StrikeAsync(MailApi.ServiceName, Operation, "", cancellation))?.Kind)
        {
            case FaultKind.Fail:
                return new SmtpResponse(SmtpReplyCode.Aborted, "The service is unavailable.");
            case FaultKind.Garbage:
                // Goes straight into the connection ahead of the returned response, so the client
                // meets this line where it expects a reply code.
                await session.Pipe.Output.WriteAsync("this is not what was asked for\r\n"u8.ToArray(), cancellation);
                return SmtpResponse.TransactionFailed;
            case FaultKind.Break:
                session.Pipe.Dispose();
                return SmtpResponse.TransactionFailed;
        }

        using var mail = await MimeMessage.LoadAsync(new MemoryStream(buffer.ToArray()), cancellation);
        // A mail with only HTML is reduced to text, and one with neither gives an empty text.
        var text = mail.TextBody ?? PlainTextOf(mail.HtmlBody ?? "");
        var attachments = mail.Attachments.OfType<MimePart>().Select(Unpack).ToArray();
        // The envelope's recipients count, not the mail's headers, so blind copies are delivered
        // too.
        foreach (var recipient in transaction.To)
        {
            context.Inbox.DeliverMail(transaction.From.AsAddress(), recipient.AsAddress(), mail.Subject ?? "", text, attachments);
        }

        return SmtpResponse.Ok;
    }

    private static MailAttachment Unpack(MimePart part)
    {
        using var content = new MemoryStream();
        part.Content?.DecodeTo(content);
        return new MailAttachment(part.FileName ?? "", content.ToArray());
    }

    /// <summary>
    /// The order matters: tags that end a line become newlines before the remaining tags are
    /// dropped, and entities are decoded last, so that escaped angle brackets stay as text instead
    /// of being removed as a tag.
    /// </summary>
    private static string PlainTextOf(string html) =>
        WebUtility.HtmlDecode(Tag().Replace(LineBreak().Replace(html, "\n"), "")).ReplaceLineEndings("\n").Trim();

    [GeneratedRegex(@"<(br\s*/?|/p|/div)>", RegexOptions.IgnoreCase)]
    private static partial Regex LineBreak();

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();
}
