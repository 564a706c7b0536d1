using System.Text;
using System.Text.RegularExpressions;

namespace Ostrel.Dev;

/// <summary>
/// Looks for the sample password, tokens and signed queries in everything that a run has written for others to read.
/// </summary>
internal static partial class Secrets
{
    public static string? FindLeak(Phone phone)
    {
        var mails = phone.Cloud.Inbox.Messages.SelectMany(message =>
            message.Attachments.Select(attachment => Encoding.UTF8.GetString(attachment.Content)).Append(message.Text));
        var texts = phone.Log.Select(line => line.Text).Concat(mails).Concat(phone.AnalyticsEvents());
        return texts.SelectMany(text => text.Split('\n')).FirstOrDefault(line => Secret().IsMatch(line));
    }

    [GeneratedRegex(Phone.Password + @"|eyJ[\w-]{10,}\.eyJ|(Signature|access_token|refresh_token|Security-Token)=\w|Bearer \w")]
    private static partial Regex Secret();
}
