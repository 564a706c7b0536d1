using System.Text.RegularExpressions;

namespace Ostrel.App.Core;

/// <summary>Checks typed contact details. A match gives the trimmed text.</summary>
public static class StringEmailCheck
{
    private static readonly Regex Phone = new(@"^((\+\d+)|(8))? *\(?\d{3}\)?-? *\d{3}-? *-?\d{2} *-?\d{2}$");

    // The nested repetition would take exponential time on a long dotted text if the engine could backtrack.
    private static readonly Regex Email =
        new(@"^([\x20-\x7F]+)@([\x20-\x7F]+)((\.([\x20-\x7F])+)+)$", RegexOptions.NonBacktracking);

    public static (bool, string?) CheckPhone(string text) => Check(Phone, text.Trim());

    public static (bool, string?) CheckEmail(string text) => Check(Email, text.Trim());

    private static (bool, string?) Check(Regex pattern, string text) => pattern.IsMatch(text) ? (true, text) : (false, null);
}
