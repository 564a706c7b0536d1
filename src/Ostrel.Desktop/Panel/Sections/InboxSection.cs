/*
 * Draws the newest messages of the inbox as cards, with a button where a message carries a link or
 * a code. A click runs Copy or Follow; Copy, and Follow for a local link, end in Report, which
 * stores an outcome that the next draw shows as the button's label. Arrivals and outcomes both
 * raise the changes counter, which is the section's Revision and so brings the repaint.
 */
using Material.Icons;
using Ostrel.LocalServices;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;

namespace Ostrel.Desktop;

/// <summary>The mails and SMS that the local services sent, newest first.</summary>
internal sealed class InboxSection : PanelSection
{
    private const int ShownMessages = 5;

    private readonly Inbox inbox;
    /// <summary>
    /// Lock this dictionary around each access: Follow reports from a task continuation, which may
    /// run while the panel is drawing.
    /// </summary>
    private readonly Dictionary<InboxMessage, string> outcomes = [];
    private int changes;

    public InboxSection(Inbox inbox)
    {
        this.inbox = inbox;
        inbox.Received += _ => Interlocked.Increment(ref changes);
    }

    public override int Revision => changes;

    public override void Draw(PanelPainter painter)
    {
        painter.Heading("Inbox");
        var messages = inbox.Messages;
        if (messages.Count == 0)
        {
            painter.Hint("Mails and SMS to any address arrive here.");
        }

        // Reversed, because the list is taken to run from oldest to newest: of seven messages, the
        // seventh down to the third are shown.
        foreach (var message in messages.Reverse().Take(ShownMessages))
        {
            CardOf(message).Draw(painter);
        }
    }

    private MessageCard CardOf(InboxMessage message)
    {
        var isMail = message.Kind == MessageKind.Mail;
        var note = string.Create(CultureInfo.InvariantCulture, $"{message.Time.ToLocalTime():HH:mm} · to {message.To}");
        // The button stands for the link, so the link is cut out of the shown text.
        var text = message.Link is { } link ? message.Text.Replace(link, "", StringComparison.Ordinal) : message.Text;
        var icon = isMail ? MaterialIconKind.EmailOutline : MaterialIconKind.MessageTextOutline;
        return new MessageCard(icon, isMail ? message.Subject : message.From, note, text) { Button = ButtonOf(message) };
    }

    private (string, Action)? ButtonOf(InboxMessage message)
    {
        lock (outcomes)
        {
            var outcome = outcomes.GetValueOrDefault(message);
            // Link is tested before Code, so a message with both offers the link. An outcome
            // replaces only the label; the click stays, which lets a failed link be tried again.
            return message switch
            {
                { Link: { } link } => (outcome ?? "Open the link", () => Follow(message, link)),
                { Code: { } code } => (outcome ?? $"Copy {code}", () => Copy(message, code)),
                _ => null,
            };
        }
    }

    private void Copy(InboxMessage message, string code)
    {
        Clipboard.Text = code;
        Report(message, $"Copied {code}");
    }

    /// <summary>A link to the local services is followed right here, so that confirming an account needs no browser.</summary>
    private void Follow(InboxMessage message, string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.IsLoopback)
        {
            // The continuation runs once the request is over, so reading Result does not wait.
            Http.Get(link).ContinueWith(get => Report(message, get.Result.Outcome switch
            {
                HttpOutcome.Success => "Done: go on in the app",
                HttpOutcome.StatusError => "This link no longer works",
                _ => "No connection: try again",
            }));
        }
        else
        {
            AddressOpener.Open(link);
        }
    }

    private void Report(InboxMessage message, string outcome)
    {
        lock (outcomes)
        {
            outcomes[message] = outcome;
        }

        // Counted only after the outcome is stored, so that the repaint it causes finds the new
        // label.
        Interlocked.Increment(ref changes);
    }
}
