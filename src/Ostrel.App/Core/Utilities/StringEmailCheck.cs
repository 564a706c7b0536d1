using System.Text.RegularExpressions;

namespace Ostrel.App.Core;

/// <summary>Checks typed contact details. A match gives the trimmed text, with any script's digits written as 0-9.</summary>
public static class StringEmailCheck
{
    // [0-9], not \d: \d also takes the digits of other scripts, which no number service accepts.
    private static readonly Regex Phone = new(@"^((\+[0-9]+)|(8))? *\(?[0-9]{3}\)?-? *[0-9]{3}-? *-?[0-9]{2} *-?[0-9]{2}$");

    // The nested repetition would take exponential time on a long dotted text if the engine could backtrack.
    private static readonly Regex Email =
        new(@"^([\x20-\x7F]+)@([\x20-\x7F]+)((\.([\x20-\x7F])+)+)$", RegexOptions.NonBacktracking);

    public static (bool, string?) CheckPhone(string text) => Check(Phone, AsciiDigits(text.Trim()));

    public static (bool, string?) CheckEmail(string text) => Check(Email, text.Trim());

    /// <summary>Writes the decimal digits of any script, such as ٩ or ９, as the digits 0-9.</summary>
    public static string AsciiDigits(string text) => string.Create(text.Length, text, (letters, typed) =>
    {
        for (var i = 0; i < typed.Length; i++)
        {
            var value = CharUnicodeInfo.GetDecimalDigitValue(typed[i]);
            letters[i] = value >= 0 ? (char)('0' + value) : typed[i];
        }
    });

    private static (bool, string?) Check(Regex pattern, string text) => pattern.IsMatch(text) ? (true, text) : (false, null);
}
