/*
 * Keeps the latest messages in memory and tells subscribers of each arrival. Both delivery methods
 * stamp the current time and meet in Deliver, which stores the message, trims the queue and only
 * then raises the event, so that a handler can already look the message up.
 */
using System.Collections.Concurrent;

namespace Ostrel.LocalServices;

/// <summary>Where every mail and SMS of this run arrives, whoever it is addressed to.</summary>
public sealed class Inbox(TimeProvider time)
{
    private const int Capacity = 200;

    private readonly ConcurrentQueue<InboxMessage> _messages = new();

    /// <summary>Raised on the thread that delivered the message.</summary>
    public event Action<InboxMessage>? Received;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<InboxMessage> Messages => [.. _messages];

    /// <summary>
    /// Null when nothing was sent to that address.
    /// </summary>
    public InboxMessage? Latest(string to) =>
        _messages.LastOrDefault(message => message.To.Equals(to, StringComparison.OrdinalIgnoreCase));

    internal void DeliverMail(string from, string to, string subject, string text, params MailAttachment[] attachments) =>
        Deliver(new InboxMessage(MessageKind.Mail, time.GetUtcNow(), from, to, subject, text) { Attachments = attachments });

    internal void DeliverSms(string from, string to, string text) =>
        Deliver(new InboxMessage(MessageKind.Sms, time.GetUtcNow(), from, to, "", text));

    private void Deliver(InboxMessage message)
    {
        _messages.Enqueue(message);
        // Each arrival adds one message, so dropping one is enough: the 201st pushes out the
        // first.
        if (_messages.Count > Capacity)
        {
            _messages.TryDequeue(out _);
        }

        Received?.Invoke(message);
    }
}
