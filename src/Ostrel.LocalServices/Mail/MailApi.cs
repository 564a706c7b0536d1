/*
 * Serves one JSON operation that sends a mail: it verifies the request's signature, checks the
 * mail's shape with a single pattern and puts a copy into the shared inbox for each recipient.
 */
using System.Net.Mail;
using Ostrel.LocalServices.Hosting;

namespace Ostrel.LocalServices.Mail;

/// <summary>The cloud's own mail service, which takes a plain mail as JSON.</summary>
internal sealed class MailApi(ServiceContext context) : ILocalService
{
    public const string ServiceName = "Mail";

    public void Map(Routes routes) => routes.Service(ServiceName, JsonTargets.Refuse)
        .Post("SendEmail", "/v2/email/outbound-emails", SendAsync);

    private async Task SendAsync(HttpContext http)
    {
        // The verification hands back the body, which is parsed from these bytes and not read from
        // the request again.
        var (caller, body) = await context.Signatures.VerifyAsync(http, "ses");
        caller.RequireKeyPair();
        // The pattern fails when a part is missing at any depth or the list of recipients is
        // empty. An empty subject or text passes, because only null is refused.
        if (Requests.ParseJson<SendRequest>(body) is not
            {
                FromEmailAddress: { } from,
                Destination.ToAddresses: [_, ..] recipients,
                Content.Simple: { Subject.Data: { } subject, Body.Text.Data: { } text },
            }
            || !recipients.Append(from).All(address => MailAddress.TryCreate(address, out _)))
        {
            throw new ServiceException("BadRequestException", "A mail needs a sender, a recipient, a subject and a text.");
        }

        // Reached only when all the addresses parse, so one bad recipient means that nobody gets
        // the mail.
        Array.ForEach(recipients, to => context.Inbox.DeliverMail(from, to, subject, text));
        await http.ReplyJson(new { MessageId = Guid.NewGuid() });
    }

    private sealed record SendRequest(string? FromEmailAddress, Destination? Destination, Content? Content);

    private sealed record Destination(string[]? ToAddresses);

    private sealed record Content(Message? Simple);

    private sealed record Message(Part? Subject, Body? Body);

    private sealed record Body(Part? Text);

    private sealed record Part(string? Data);
}
