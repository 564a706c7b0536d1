using System.Text.RegularExpressions;

namespace Ostrel.LocalServices;

/// <param name="Text">Plain text, also for a mail that was written in HTML.</param>
public sealed partial record InboxMessage(
    MessageKind Kind, DateTimeOffset Time, string From, string To, string Subject, string Text)
{
    public IReadOnlyList<MailAttachment> Attachments { get; init; } = [];

    /// <summary>The first web address in the text.</summary>
    public string? Link => LinkPattern().Match(Text) is { Success: true } match ? match.Value : null;

    /// <summary>The first six digits in the text that stand alone.</summary>
    public string? Code => CodePattern().Match(Text) is { Success: true } match ? match.Value : null;

    [GeneratedRegex(@"https?://\S+")]
    private static partial Regex LinkPattern();

    [GeneratedRegex(@"(?<!\S)\d{6}(?![\w&])")]
    private static partial Regex CodePattern();
}
